// Particles of dust and smoke. The texture's red is their density.
order 45
pass 0 blend=alpha depth=test

#include picture

void main()
{
    pixel = vec4(paint.rgb, paint.a * picture().r);
}
