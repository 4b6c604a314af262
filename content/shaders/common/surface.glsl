[vertex]
#include model
out vec4 paint;

void main()
{
    vec3 place = worldPosition();
    paint = lit(place, worldNormal());
    gl_Position = viewProjection * vec4(place, 1.0);
}

#include plain
