// Beams. They mostly add their light, so that crossing ones mix, and cover just enough to keep their hue on a pale sky.
pass 0 blend=premultiplied depth=test

#include picture

const float COVER = 0.9;

void main()
{
    vec4 beam = texture(mainTexture, vec2(fract(texel.x), texel.y));
    pixel = vec4(beam.rgb * beam.a, beam.a * beam.a * COVER);
}
