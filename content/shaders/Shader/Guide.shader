// Guides that nothing may hide. The material's alpha pulses them, but never so far that one vanishes.
order 60
pass 0 blend=alpha

[vertex]
#include model
out vec4 paint;

// The share of its own alpha that a guide keeps at the low of its pulse.
const float FAINTEST = 0.45;

void main()
{
    vec3 place = worldPosition();
    vec4 shade = lit(place, worldNormal());
    paint = vec4(shade.rgb, color.a * mix(FAINTEST, 1.0, tint.a));
    gl_Position = viewProjection * vec4(place, 1.0);
}

#include plain
