// Sprites that add their light.
// Pass 1 is masked and pass 3 hides behind 3D content; adding 4 takes the alpha from the second texture.
pass 0 blend=add
pass 1 blend=add depth=test
pass 3 blend=add depth=test
pass 4 blend=add define=SEPARATE_ALPHA
pass 5 blend=add depth=test define=SEPARATE_ALPHA
pass 7 blend=add depth=test define=SEPARATE_ALPHA

#include picture

void main()
{
    pixel = picture() * paint;
}
