// Sprites that cover what is under them.
// Pass 1 is masked and pass 3 hides behind 3D content; adding 4 takes the alpha from the second texture.
pass 0 blend=alpha
pass 1 blend=alpha depth=test
pass 3 blend=alpha depth=test
pass 4 blend=alpha define=SEPARATE_ALPHA
pass 5 blend=alpha depth=test define=SEPARATE_ALPHA
pass 7 blend=alpha depth=test define=SEPARATE_ALPHA

#include picture

void main()
{
    pixel = picture() * paint;
}
