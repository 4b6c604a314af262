// A level mesh is shown upright to the camera about its node: x to the right, z up, and y towards the eye.

[vertex]
#include model
out vec4 paint;

void main()
{
    mat4 rows = transpose(viewProjection);
    vec3 origin = worldOrigin();
    vec3 offset = normalize(rows[0].xyz) * position.x + normalize(rows[1].xyz) * position.z + normalize(eye - origin) * position.y;
    paint = color * tint;
    gl_Position = viewProjection * vec4(origin + offset * length(toWorld[1].xyz), 1.0);
}

#include plain
