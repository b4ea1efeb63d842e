in vec4 flatColor;
out vec4 pixel;

void main() {
    pixel = flatColor;
}
