// Comes before every shader. Laid out as FrameUniforms is.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 sunProjection;
    vec3 eye;         float time;
    vec3 toSun;       float shadowSoftness; // in shadow map coordinates
    vec3 toFill;      float shadowLift;     // how far off its surface a point is tested
    vec3 sunColor;    float inkPerDepth;    // the width of a standard pixel, one unit away
    vec3 skyColor;    float farClip;
    vec3 bounceColor; float pixelWidth;     // as shares of the picture
    vec3 horizon;     float pixelHeight;
};
