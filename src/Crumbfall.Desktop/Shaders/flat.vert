layout(location = 0) in vec3 position;
layout(location = 1) in vec4 pointAndCut;
layout(location = 2) in vec4 color;
uniform mat4 projection;
out vec4 sampling, tint;

void main() {
    sampling = pointAndCut;
    tint = color;
    gl_Position = projection * vec4(position, 1);
}
