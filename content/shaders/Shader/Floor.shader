// The tops of the floor panels. One mesh serves every cell, so the chequering and the slate's variety come from its place.
order 0
pass 0 depth=solid cull=back

[vertex]
#include model
#include cell
out vec4 paint;

void main()
{
    vec3 place = worldPosition();
    vec3 cell = worldOrigin();
    float chequer = mod(round(cell.x) + round(cell.z), 2.0);
    paint = color * tint;
    paint.rgb *= 0.93 + 0.09 * chequer + vec3(0.05, 0.05, 0.04) * luck(cell, 0.0) + vec3(0.0, 0.035, 0.01) * luck(cell, 1.0);
    gl_Position = viewProjection * vec4(place, 1.0);
}

#include plain
