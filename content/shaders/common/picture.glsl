// What every flat, textured shader of the interface shares. It leaves `main` of the fragment stage to its user.

[vertex]
out vec4 paint;
out vec2 texel;

void main()
{
    paint = color;
    texel = uv;
    gl_Position = viewProjection * vec4(position, 1.0);
    // A mask's shapes lie so close to the far plane that rounding could put them beyond it.
    gl_Position.z = min(gl_Position.z, gl_Position.w * 0.99999);
}

[fragment]
in vec4 paint;
in vec2 texel;

vec4 picture()
{
#ifdef SEPARATE_ALPHA
    return vec4(texture(mainTexture, texel).rgb, texture(alphaTexture, texel).r);
#else
    return texture(mainTexture, texel);
#endif
}

float brightness(vec3 rgb)
{
    return dot(rgb, vec3(0.299, 0.587, 0.114));
}
