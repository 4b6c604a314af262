// The part of a lamp that something nearer hides, Wick and his block above all, drawn faint over it. Each point is
// drawn as if it were nearer by more than a lamp's own depth, so that a lamp never shows through itself.
order 50
pass 0 blend=alpha depth=behind cull=back

[vertex]
#include model
out vec4 paint;

// In world units: more than a lamp is deep, less than a cell.
const float NEARER = 0.7;

void main()
{
    vec3 place = worldPosition();
    paint = lit(place, worldNormal());
    gl_Position = viewProjection * vec4(place + normalize(eye - place) * NEARER, 1.0);
}

#include plain
