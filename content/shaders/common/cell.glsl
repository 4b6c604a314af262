// A number from 0 to 1 that is always the same for a cell and a question.
float luck(vec3 cell, float question)
{
    return fract(sin(dot(round(cell.xz), vec2(12.9898, 78.233)) + question * 37.719) * 437.585);
}
