// A block's contact shadow. It stays on the ground, unturned, and fades as its block is lifted. Drawn just below the
// floor and only where the floor is nearer, it never spills over the edge.
order 1
pass 0 blend=alpha depth=behind

[vertex]
#include model
out vec4 paint;

void main()
{
    vec3 origin = worldOrigin();
    paint = vec4(color.rgb, color.a * max(1.0 - origin.y * 0.6, 0.0));
    gl_Position = viewProjection * vec4(vec3(origin.x, -0.06, origin.z) + position * length(toWorld[1].xyz), 1.0);
}

#include plain
