// Red is the distance from land on the scale of foam, green on the scale of the shallows. The nearest land wins.
uniform sampler2D picture;
uniform vec4 measures; // the beach's width, the shallows' width, foam units per own unit, the depth at the beach
in vec2 point;
out vec4 pixel;

void main() {
    float offshore = texture(picture, point).r - measures.x, depth = offshore / measures.y;
    float foam = max((offshore * measures.z + 0.5) / 5.5, smoothstep(0.6, 1.0, depth));
    pixel = vec4(foam, mix(measures.w, 1.0, depth), 0, 1);
}
