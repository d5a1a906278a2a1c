layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 paint;

uniform bool isSky;

out vec2 uv;
out vec4 color;

void main() {
    uv = cornerUv;
    if (isSky) {
        gl_Position = toClip * vec4(position, 0.0);
        gl_Position.z = gl_Position.w * 0.999999;
        color = paint;
    } else {
        gl_Position = toClip * vec4(position, 1.0);
        color = paint * (1.0 - clamp(hazeAt(gl_Position), 0.0, 1.0));
    }
}
