uniform sampler2D shore; // as shore.frag drew it, over the whole picture
uniform vec4 deepColor, shallowColor, foamColor, rippleColor;
out vec4 pixel;

void main() {
    vec3 world = worldAndU.xyz;
    vec2 fromLand = texture(shore, gl_FragCoord.xy * vec2(pixelWidth, pixelHeight)).rg;
    float soft = texture(grain, world.xz * 0.03 + time * 0.015).g;
    float cell = texture(grain, world.xz * 0.024 + soft * 0.022 - time * 0.006).b;
    float offshore = fromLand.r * 5.5 - 0.5 + (soft - 0.5) * 0.8, depth = fromLand.g;

    vec3 color = mix(shallowColor.rgb, deepColor.rgb, smoothstep(-0.1, 0.85, depth + (soft - 0.5) * 0.15));
    float ripple = (smoothstep(0.5, 0.62, cell) * 0.7 + cell * 0.5) * (0.36 - 0.24 * depth) * (0.3 + 1.4 * soft);
    color = mix(color, rippleColor.rgb, ripple);

    // A band of foam laps at the land, and thinning waves leave it.
    float tide = 0.5 + 0.15 * sin(time * 1.6), band = 1.0 - smoothstep(tide - 0.08, tide + 0.08, offshore);
    float phase = abs(fract(offshore * 0.6 - time * 0.3) - 0.5);
    float width = max(soft * 0.5 - 0.04, 0.0) * (1.0 - offshore / 4.2);
    float wave = (1.0 - smoothstep(-0.04, 0.02, phase - width)) * smoothstep(0.0, 0.1, width);
    color = mix(color, foamColor.rgb, max(band, wave * 0.7));
    color = mix(color, deepColor.rgb * 0.85, 0.42 * (1.0 - sunlight()));

    float range = distance(eye, world);
    float haze = max(1.0 - smoothstep(0.05, 0.42, (eye.y - world.y) / range), smoothstep(0.7, 1.0, range / farClip));
    pixel = vec4(mix(color, horizon, haze), 1);
}
