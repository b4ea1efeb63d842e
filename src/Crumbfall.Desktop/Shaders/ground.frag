uniform sampler2D picture; // the distance outside the shoreline, in the shoreline's own units
uniform mat4 worldToShore, worldToPattern;
uniform vec4 mainColor, secondColor, edgeColor;
uniform vec4 shoreScale; // distance inland = x * the picture's value + y
out vec4 pixel;

#if defined(CHECKS)
vec3 pattern(vec2 p, float soft) {
    vec2 square = abs(fract(vec2(p.x + p.y, p.x - p.y) * 0.075) - 0.5) - 0.25;
    square = clamp(square * 90.0, -1.0, 1.0);
    return mix(mainColor.rgb, secondColor.rgb, square.x * square.y * 0.5 + 0.5) + (soft - 0.5) * vec3(0.14, 0.06, 0.02);
}
#elif defined(SAND)
vec3 pattern(vec2 p, float soft) {
    float dune = abs(fract(p.y * 0.13 + p.x * 0.04 + soft * 1.1 + 0.1 * sin(p.x * 0.45)) - 0.5);
    vec3 color = mix(mainColor.rgb, secondColor.rgb, smoothstep(0.27, 0.31, dune) * (0.35 + soft));
    return color * (1.0 - texture(grain, p * 0.045).r * vec3(0.05, 0.075, 0.11)) + (soft - 0.5) * 0.05;
}
#elif defined(EMBERS)
vec3 pattern(vec2 p, float soft) {
    vec3 color = mix(mainColor.rgb, secondColor.rgb, smoothstep(0.35, 0.65, soft));
    return color + (soft - 0.5) * vec3(0.1, 0.04, 0.02);
}
#else
vec3 pattern(vec2 p, float soft) {
    float crack = texture(grain, p * 0.011).b, streak = abs(fract((p.x - p.y * 0.7) * 0.04 + soft * 0.1) - 0.5);
    vec3 color = mix(mainColor.rgb, secondColor.rgb, clamp(smoothstep(0.3, 0.7, soft) * 0.8 + crack * 0.2, 0.0, 1.0));
    float shine = smoothstep(0.41, 0.42, streak) + smoothstep(0.025, 0.015, abs(streak - 0.34));
    // The cracks are dark, or the ice would pass for the rippled water around it.
    color = mix(color, secondColor.rgb * secondColor.rgb, 0.3 * smoothstep(0.68, 0.74, crack));
    return mix(color, vec3(1), 0.6 * shine * soft);
}
#endif

void main() {
    vec4 world = vec4(worldAndU.xyz, 1);
    vec2 p = (worldToPattern * world).xz;
    float soft = texture(grain, p * 0.013).g;
    float inland = texture(picture, (worldToShore * world).xz).r * shoreScale.x + shoreScale.y + soft * 2.0;

    float pastRim = 0.45 * smoothstep(2.3, 2.45, inland) + 0.55 * smoothstep(2.3, 5.0, inland);
    vec3 color = mix(edgeColor.rgb, pattern(p, soft), pastRim) * colorAndGloss.rgb;
    color *= mix(skyColor * vec3(0.82, 0.98, 1.0), sunColor, sunlight());

#ifdef EMBERS
    // The seams between the slabs glow near the lava, in shade as in the sun.
    float seam = texture(grain, p * 0.03).b, heat = 1.0 - smoothstep(1.5, 7.5 + 0.6 * sin(time * 1.3), inland);
    color *= 1.0 - 0.16 * smoothstep(0.45, 0.6, seam);
    color = mix(color, vec3(0.75, 0.25, 0.3), seam * heat * 0.6);
    float glow = smoothstep(0.6, 0.7, seam * (0.4 + 0.6 * heat)) * smoothstep(0.2, 0.6, heat);
    color = mix(color, vec3(1.0, 0.62, 0.16), glow);
#endif
    pixel = vec4(color, 1);
}
