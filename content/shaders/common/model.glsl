// For the vertex stage of the stage's objects. They are lit vertex by vertex, which a software renderer can afford.

// From the upper left of the starting view. The contact shadows fall the other way.
const vec3 SUN = normalize(vec3(-0.50, 0.82, -0.28));
const vec3 SUNLIGHT = vec3(0.50, 0.47, 0.38);
const vec3 SKYLIGHT = vec3(0.59, 0.61, 0.69);
const vec3 GROUNDLIGHT = vec3(0.46, 0.38, 0.56);
const vec3 RIMLIGHT = vec3(0.20, 0.14, 0.20);

vec3 worldPosition()
{
    return vec4(position, 1.0) * toWorld;
}

vec3 worldNormal()
{
    return normalize(vec4(normal, 0.0) * toWorld);
}

vec3 worldOrigin()
{
    return vec3(toWorld[0].w, toWorld[1].w, toWorld[2].w);
}

// The vertex's colour in the light. Its finish is how much it glows by itself, and how glossy it is.
vec4 lit(vec3 place, vec3 facing)
{
    vec3 toEye = normalize(eye - place);
    vec3 light = mix(GROUNDLIGHT, SKYLIGHT, facing.y * 0.5 + 0.5) + SUNLIGHT * max(dot(facing, SUN), 0.0);
    float highlight = pow(max(dot(facing, normalize(SUN + toEye + vec3(-0.5, -0.3, 0.3))), 0.0), 14.0);
    float edgeOn = 1.0 - max(dot(facing, toEye), 0.0);
    vec3 shine = finish.y * (highlight * vec3(0.50, 0.46, 0.38) + edgeOn * edgeOn * RIMLIGHT);
    return vec4(color.rgb * mix(light, vec3(1.0), finish.x) + shine, color.a) * tint;
}
