layout(location = 0) in vec4 corner;  // already in clip space, so that one buffer serves every node
layout(location = 1) in vec2 cornerPlace;
layout(location = 2) in vec4 cornerTint;
out vec2 place;
out vec4 tint;

void main() {
    gl_Position = corner;
    place = cornerPlace;
    tint = cornerTint;
}
