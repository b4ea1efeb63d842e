// Brings the world to the window without jagged edges.
uniform sampler2D picture;
in vec2 point;
out vec4 pixel;

vec3 at(vec2 offset) {
    return textureLod(picture, point + offset * vec2(pixelWidth, pixelHeight), 0.0).rgb;
}

float brightness(float x, float y) {
    return dot(at(vec2(x, y)), vec3(0.299, 0.587, 0.114));
}

void main() {
#ifdef FINE
    // The world was drawn larger than the window: sampling between its pixels averages them.
    pixel = vec4(at(vec2(0)), 1);
#else
    // Blur along whatever edge runs through this pixel, and never across it.
    float a = brightness(-0.5, -0.5), b = brightness(0.5, -0.5), c = brightness(-0.5, 0.5), d = brightness(0.5, 0.5);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along /= min(abs(along.x), abs(along.y)) + max((a + b + c + d) / 32.0, 0.008);
    along = clamp(along, -4.0, 4.0) / 3.5;
    pixel = vec4(0.5 * (at(along) + at(-along)), 1);
#endif
}
