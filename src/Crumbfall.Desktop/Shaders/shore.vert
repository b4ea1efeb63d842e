// A shoreline's distance field, laid on the water. Four corners in two triangles, without a buffer.
uniform mat4 shoreToWorld;
uniform vec4 waterline; // x is the water's height
out vec2 point;

const vec2 corners[6] = vec2[](vec2(0, 0), vec2(1, 0), vec2(1, 1), vec2(0, 0), vec2(1, 1), vec2(0, 1));

void main() {
    point = corners[gl_VertexID];
    vec4 world = shoreToWorld * vec4(point.x, 0, point.y, 1);
    gl_Position = viewProjection * vec4(world.x, waterline.x, world.z, 1);
}
