// From the steep camera an upright figure is all hat, and a block that he carries hides him. So he leans back from the
// camera, whichever way he faces, and his upper parts slide along the line of sight to come before the block.
// From a low camera neither is needed, and both fade away.

[vertex]
#include model
out vec4 paint;
out vec2 texel;

const float UPRIGHT_PITCH = radians(30.0);
const float PIVOT_HEIGHT = 0.45;
const float LONGEST_SLIDE = 1.8;

vec3 leanBack(vec3 v, vec3 away, float angle)
{
    float back = dot(v, away);
    vec3 across = v - away * back - vec3(0.0, v.y, 0.0);
    return across + away * (back * cos(angle) + v.y * sin(angle)) + vec3(0.0, v.y * cos(angle) - back * sin(angle), 0.0);
}

void main()
{
    vec3 sight = normalize(transpose(viewProjection)[3].xyz);
    vec3 away = normalize(vec3(sight.x, 0.0, sight.z + 0.0001));
    float lean = clamp(asin(-sight.y) - UPRIGHT_PITCH, 0.0, 0.75) * 0.85;
    vec3 upright = worldPosition() - anchor;
    vec3 pivot = vec3(0.0, PIVOT_HEIGHT, 0.0);
    vec3 place = anchor + pivot + leanBack(upright - pivot, away, lean);
    paint = lit(place, leanBack(worldNormal(), away, lean));
    texel = uv;
    float slide = min(0.3 + max(place.y - anchor.y, 0.0) * 3.5, LONGEST_SLIDE) * smoothstep(0.05, 0.35, lean);
    gl_Position = viewProjection * vec4(place + normalize(eye - place) * slide, 1.0);
}
