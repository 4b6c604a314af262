// Masks, in the depth buffer. Pass 4 closes an area; passes 0 to 3 open it again under the opaque part of a shape,
// and the odd ones also show the shape.
pass 0 blend=none depth=overwrite define=SHAPE
pass 1 blend=alpha depth=overwrite define=SHAPE
pass 2 blend=none depth=overwrite define=SHAPE define=SEPARATE_ALPHA
pass 3 blend=alpha depth=overwrite define=SHAPE define=SEPARATE_ALPHA
pass 4 blend=none depth=overwrite

#include picture

void main()
{
    pixel = picture();
#ifdef SHAPE
    if (pixel.a < 0.5)
    {
        discard;
    }
#endif
}
