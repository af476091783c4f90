in vec4 paint;
in vec4 rest;
in vec4 surface;
uniform sampler2D coat;  // a front view and a back view, side by side
uniform sampler2D face;
uniform vec4 faceArea;   // its bottom left corner and its size, on the mesh at rest
uniform vec3 tint;
uniform vec3 ambient;
out vec4 colour;

const vec3 towardsLight = vec3(-.42, .45, .79);

void main() {
    vec3 base = paint.rgb;
#ifdef FIGURE
    vec2 view = vec2(rest.x + .6, 1.2 - rest.y) / vec2(2.4, 1.2);
    vec3 worn = mix(texture(coat, view + vec2(.5, 0)), texture(coat, view), smoothstep(-.25, .05, rest.w)).rgb;
    base = mix(base, worn, paint.a);
#endif
    base *= tint;

#ifdef OUTLINE
    colour = vec4(base * (base * .24 + vec3(.22, .09, .06)) * ambient, 1);
#else
    vec3 n = normalize(surface.xyz);
    float lit = smoothstep(-.25, .42, dot(n, towardsLight)) * mix(.35, 1., surface.w);
    vec3 shaded = base * mix(vec3(.9, .76, .7), vec3(1.04, 1.02, .98), lit);
    shaded += vec3(.16, .13, .08) * smoothstep(.55, .85, 1. - n.z) * smoothstep(0., .6, n.y - n.x * .5);
#ifdef FIGURE
    // Nothing outside the face's area: the texture's edge would otherwise be stretched over the ears, the arms and the tail.
    vec2 onFace = (rest.xy - faceArea.xy) / faceArea.zw;
    vec2 inside = step(vec2(0), onFace) * step(onFace, vec2(1));
    vec4 features = texture(face, onFace) * step(0., rest.w) * step(0., rest.z) * inside.x * inside.y;
    shaded = shaded * (1. - features.a) + features.rgb;
#endif
    colour = vec4(shaded * ambient, 1);
#endif
}
