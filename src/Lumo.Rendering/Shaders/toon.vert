// FIGURE: bent by bones, and wearing a coat and a face. OUTLINE: the back faces, pushed outwards.
layout(location = 0) in vec4 atRest;  // the position, and the exposure to ambient light
layout(location = 1) in vec3 restNormal;
layout(location = 2) in vec4 cornerPaint;
layout(location = 3) in uvec4 boneIndices;
layout(location = 4) in vec4 boneWeights;
uniform vec4 bones[120];  // three rows each, from the mesh at rest to the camera's space
uniform mat4 projection;
uniform vec2 outline;     // its width in clip space, across and up
out vec4 paint;
out vec4 rest;
out vec4 surface;         // the normal as the camera sees it, and the exposure

vec4 row(uint n) {
#ifdef FIGURE
    uvec4 i = boneIndices * 3u + n;
    return bones[i.x] * boneWeights.x + bones[i.y] * boneWeights.y + bones[i.z] * boneWeights.z + bones[i.w] * boneWeights.w;
#else
    return bones[n];
#endif
}

void main() {
    mat3x4 move = mat3x4(row(0u), row(1u), row(2u));
    vec3 position = vec4(atRest.xyz, 1) * move;
    vec3 normal = normalize(vec4(restNormal, 0) * move);
    gl_Position = projection * vec4(position, 1);
#ifdef OUTLINE
    gl_Position.xy += normal.xy / max(length(normal.xy), .35) * outline * gl_Position.w;
#endif
    paint = cornerPaint;
    rest = vec4(atRest.xyz, restNormal.z);
    surface = vec4(normal, atRest.w);
}
