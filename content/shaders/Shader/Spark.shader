// Particles of light. The texture's red is the part that takes the particle's colour, its green a white-hot core.
order 50
pass 0 blend=add depth=test

[vertex]
#include beam_color
out vec4 paint;
out vec2 texel;

// Brought forward along the line of sight, a spark is not cut in half by the face that it sits on.
const float STAND_OFF = 0.45;

void main()
{
    paint = vec4(beamColor(color.rgb), color.a);
    texel = uv;
    gl_Position = viewProjection * vec4(position + normalize(eye - position) * STAND_OFF, 1.0);
}

[fragment]
in vec4 paint;
in vec2 texel;

void main()
{
    vec2 shape = texture(mainTexture, texel).rg;
    pixel = vec4(paint.rgb * shape.r + shape.g, paint.a);
}
