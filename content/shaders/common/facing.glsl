// A level mesh is shown upright to the camera about its node: x to the right, z up, and y towards the eye.

[vertex]
#include model
out vec4 paint;

void main()
{
    mat4 rows = transpose(viewProjection);
    vec3 sized = position * length(toWorld[1].xyz);
    vec3 place = worldOrigin() + normalize(rows[0].xyz) * sized.x + normalize(rows[1].xyz) * sized.z;
    paint = color * tint;
    gl_Position = viewProjection * vec4(place + normalize(eye - place) * sized.y, 1.0);
}

#include plain
