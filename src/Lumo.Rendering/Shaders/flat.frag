in vec2 place;
in vec4 tint;  // premultiplied, like the picture
uniform sampler2D picture;
out vec4 colour;

void main() {
    colour = texture(picture, place) * tint;
}
