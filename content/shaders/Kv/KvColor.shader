// Untextured quads and lines.
pass 0 blend=alpha

#include picture

void main()
{
    pixel = paint;
}
