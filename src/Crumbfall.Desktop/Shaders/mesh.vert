layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 grainPoint;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 glossAndPart;

// Laid out as Pose is. The tint's w is opacity when unlit, and otherwise a sum of these switches.
const int SHADOWED = 1, FINE_INK = 2, GLITTERS = 4;
struct Pose { vec4 x, y, z, tint; };
layout(std140) uniform Poses { Pose poses[256]; };

#ifdef LIT
out vec4 worldAndU, normalAndV, colorAndGloss, sunPoint;
#elif !defined(SHADOW)
out vec4 flatColor;
#endif

void main() {
#ifdef ONE_PART
    Pose pose = poses[0];
#else
    Pose pose = poses[int(glossAndPart.y * 255.0 + 0.5) + gl_InstanceID];
#endif
    vec4 local = vec4(position, 1);
    vec3 world = vec3(dot(pose.x, local), dot(pose.y, local), dot(pose.z, local));

#ifdef SHADOW
    gl_Position = sunProjection * vec4(world - toSun * shadowLift * 0.6, 1);
#else
    // Dividing by the squared scale keeps normals upright on what is squashed or stretched.
    vec3 scaleSquared = pose.x.xyz * pose.x.xyz + pose.y.xyz * pose.y.xyz + pose.z.xyz * pose.z.xyz;
    vec3 n = normal / scaleSquared;
    n = normalize(vec3(dot(pose.x.xyz, n), dot(pose.y.xyz, n), dot(pose.z.xyz, n)));
    vec3 paint = color.rgb * pose.tint.rgb;
    int switches = int(pose.tint.w);

  #if defined(LIT)
    worldAndU = vec4(world, grainPoint.x);
    normalAndV = vec4(n, grainPoint.y);
    colorAndGloss = vec4(paint, glossAndPart.x);
    if ((switches & GLITTERS) != 0) {
        float mirror = sin(n.y * 6.0 + n.x * 3.0), gleam = max(sin(dot(world, vec3(0.5, 0.6, 0.2)) - time * 3.0), 0.0);
        paint = mix(paint, paint * paint * 0.9, 0.35 - 0.35 * mirror);
        colorAndGloss = vec4(mix(paint, vec3(1), 0.15 * max(mirror, 0.0) + 0.45 * pow(gleam, 10.0)), 0.99);
    }
    // The more a surface slants away from the sun, the sooner it would shade itself.
    vec3 lifted = world + n * shadowLift * min(1.15 - dot(n, toSun), 1.0);
    sunPoint = vec4((sunProjection * vec4(lifted, 1)).xyz * 0.5 + 0.5, switches & SHADOWED);
  #elif defined(INK)
    float pixel = distance(eye, world) * inkPerDepth;
    float width = clamp(0.11 * sqrt(scaleSquared.x), 1.4 * pixel, 2.6 * pixel) * ((switches & FINE_INK) != 0 ? 0.6 : 1.0);
    // Set back a little, so that small parts which only just stand out of a body are not blotted with ink.
    world += (n + normalize(world - eye) * 1.5) * width;
    flatColor = vec4(mix(vec3(0.15, 0.07, 0.2), paint * paint, 0.16), 1);
  #else
    flatColor = vec4(paint, 1) * color.a * pose.tint.a;
  #endif
    gl_Position = viewProjection * vec4(world, 1);
#endif
}
