// Comes before every fragment shader.
#ifdef LIT
// Packed into four vectors, because a software renderer pays for each.
in vec4 worldAndU;
in vec4 normalAndV;
in vec4 colorAndGloss;
in vec4 sunPoint; // w is 1 on a surface that receives shadows

// Red is the pores of a crumb, green is soft noise, blue is the edges of rounded cells.
uniform sampler2D grain;
uniform sampler2DShadow shadows;

float sunlight() {
    vec3 along = vec3(0.9, 0.35, 0) * shadowSoftness, across = vec3(-along.y, along.x, 0), p = sunPoint.xyz;
    float lit = texture(shadows, p + along) + texture(shadows, p - along);
#ifdef FINE
    lit = 0.5 * (lit + texture(shadows, p + across) + texture(shadows, p - across));
#endif
    vec2 fromMiddle = abs(p.xy - 0.5);
    return max(fromMiddle.x, fromMiddle.y) > 0.5 ? 1.0 : mix(1.0, lit * 0.5, sunPoint.w);
}
#endif
