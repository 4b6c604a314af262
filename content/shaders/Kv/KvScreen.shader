// Sprites that brighten without burning out.
// Pass 1 is masked and pass 3 hides behind 3D content; adding 4 takes the alpha from the second texture.
pass 0 blend=screen
pass 1 blend=screen depth=test
pass 3 blend=screen depth=test
pass 4 blend=screen define=SEPARATE_ALPHA
pass 5 blend=screen depth=test define=SEPARATE_ALPHA
pass 7 blend=screen depth=test define=SEPARATE_ALPHA

#include picture

void main()
{
    vec4 own = picture() * paint;
    pixel = vec4(own.rgb * own.a, own.a);
}
