in vec2 place;
uniform sampler2D large;
uniform float inkWidth;
out vec4 pixel;

const vec4 Ink = vec4(0.13, 0.11, 0.24, 1.0);

// Halves a picture, and inks the edge of what it shows.
void main() {
    float near = 0.0;
    for (int i = 0; i < 12; i++) {
        float angle = float(i) * 0.5236;
        near = max(near, texture(large, place + vec2(cos(angle), sin(angle)) * inkWidth).a);
    }
    pixel = texture(large, place);

    // Behind glass there is no ink.
    float glass = pixel.a > 0.0 && near < 0.99 && pixel.a > near - 0.01 ? 0.0 : 1.0;
    pixel += Ink * near * glass * (1.0 - pixel.a);
}
