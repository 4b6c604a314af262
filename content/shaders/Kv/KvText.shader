// Glyphs. Pass 1 is masked and pass 3 hides behind 3D content.
pass 0 blend=alpha
pass 1 blend=alpha depth=test
pass 3 blend=alpha depth=test

#include picture

void main()
{
    // Light strokes on a dark ground look thin when blended as they are, so partial coverage is raised a little.
    float coverage = picture().a;
    pixel = vec4(paint.rgb, paint.a * coverage * (1.25 - 0.25 * coverage));
}
