uniform sampler2D picture;
in vec4 sampling; // the point in the picture, then the level and the steepness of a Cut
in vec4 tint;
out vec4 pixel;

void main() {
    vec4 texel = texture(picture, sampling.xy);
    pixel = tint * (sampling.w > 0.0 ? vec4(clamp((texel.a - sampling.z) * sampling.w + 0.5, 0.0, 1.0)) : texel);
}
