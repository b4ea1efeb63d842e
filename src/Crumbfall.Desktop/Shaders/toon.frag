out vec4 pixel;

void main() {
    vec3 world = worldAndU.xyz, n = normalize(normalAndV.xyz), toEye = normalize(eye - world);
    vec2 grainPoint = vec2(worldAndU.w, normalAndV.w);
    float gloss = colorAndGloss.a;
    vec3 base = colorAndGloss.rgb;
    base *= mix(vec3(1), base * vec3(0.9, 0.82, 0.72), texture(grain, grainPoint).r * 0.6);

    float facing = dot(n, toSun), sun = sunlight();
    float lit = smoothstep(-0.15, 0.5, facing) * mix(0.1, 1.0, sun);
    // A light from the viewer's side keeps faces bright; crumb takes less of it, so that a bite shows its depth.
    lit += (1.0 - lit) * (grainPoint.x == 0.0 ? 0.66 : 0.2) * smoothstep(0.0, 0.95, dot(n, toFill));

    // Shade is a deeper shade of the surface's own colour, never grey.
    vec3 ambient = mix(bounceColor, skyColor, n.y * 0.5 + 0.5);
    vec3 shade = mix(vec3(1), base, 0.38) * (ambient * 0.85 + 0.17);
    vec3 color = base * mix(shade, sunColor * (0.97 + 0.08 * facing), lit);
    float clearOfFloor = smoothstep(0.0, 0.9, abs(world.y)) * (1.0 - n.y) + n.y;
    color *= mix(0.8, 1.0, clearOfFloor);

    float glint = max(dot(n, normalize(toSun + toEye)), 0.0), sheen = glint * glint;
    sheen *= sheen;
    sheen *= sheen;
    color += gloss * sun * (0.42 * smoothstep(0.975, 0.99, glint) + 0.13 * sheen * sheen);
    float rim = 1.0 - max(dot(n, toEye), 0.0);
    color += smoothstep(0.5, 0.95, rim) * 0.2 * (0.55 + 0.45 * n.y) * vec3(1, 0.96, 0.9);

    pixel = vec4(mix(color, base, step(0.995, gloss) * 0.55), 1);
}
