// The figure's face: a screen that shines by itself.
order 11
pass 0 depth=solid cull=back

#include figure

[fragment]
in vec4 paint;
in vec2 texel;

void main()
{
    // The picture is fine enough for a close-up, so from afar one sample a pixel would shimmer.
    vec2 across = dFdx(texel) / 3.0;
    vec2 up = dFdy(texel) / 3.0;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < 9; i++)
    {
        sum += texture(mainTexture, texel + across * float(i % 3 - 1) + up * float(i / 3 - 1)).rgb;
    }
    pixel = vec4(sum / 9.0 * paint.rgb, 1.0);
}
