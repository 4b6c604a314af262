const vec3 RED = vec3(1.0, 0.23, 0.32);
const vec3 GREEN = vec3(0.18, 0.96, 0.48);
const vec3 BLUE = vec3(0.24, 0.48, 1.0);
const vec3 CYAN = vec3(0.18, 0.94, 1.0);
const vec3 MAGENTA = vec3(1.0, 0.29, 0.94);
const vec3 YELLOW = vec3(1.0, 0.93, 0.22);

// The game tints with pure primaries and their sums. This turns each into the colour that its beam has.
vec3 beamColor(vec3 pure)
{
    vec3 withoutRed = mix(BLUE * pure.b, mix(GREEN, CYAN, pure.b), pure.g);
    vec3 withRed = mix(mix(RED, MAGENTA, pure.b), mix(YELLOW, vec3(1.0), pure.b), pure.g);
    return mix(withoutRed, withRed, pure.r);
}
