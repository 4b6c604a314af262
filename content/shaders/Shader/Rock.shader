// The rock under a floor panel, made uneven cell by cell. It is drawn last of the solids, when the panels already hide
// most of it. A vertex's first finish is how far it may stray.
order 20
pass 0 depth=solid cull=back

[vertex]
#include model
#include cell
out vec4 paint;
out vec3 place;

void main()
{
    vec3 cell = worldOrigin();
    float own = luck(cell, 2.0 + position.x * 3.0 + position.z * 7.0 + position.y);
    vec3 stray = vec3(own - 0.5, position.y * (luck(cell, 3.0) * 1.3 + own * 0.8 - 0.9), fract(own * 7.0) - 0.5);
    place = worldPosition() + stray * finish.x;
    paint = color * tint;
    gl_Position = viewProjection * vec4(place, 1.0);
}

[fragment]
in vec4 paint;
in vec3 place;

void main()
{
    vec3 facet = normalize(cross(dFdy(place), dFdx(place)));
    pixel = vec4(paint.rgb * (0.86 - 0.32 * facet.x - 0.10 * facet.z + 0.25 * facet.y), 1.0);
}
