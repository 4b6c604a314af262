// A fragment stage that shows what the vertex stage has worked out.

[fragment]
in vec4 paint;

void main()
{
    pixel = paint;
}
