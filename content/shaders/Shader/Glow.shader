// What shines on a block while light works in it. The material's colour is that light's; black is off.
order 40
pass 0 blend=add depth=test

[vertex]
#include model
#include beam_color
out vec4 paint;

void main()
{
    paint = color * vec4(beamColor(tint.rgb), tint.a);
    gl_Position = viewProjection * vec4(worldPosition(), 1.0);
}

#include plain
