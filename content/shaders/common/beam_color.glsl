// The game tints with pure primaries and their sums. This turns each into the colour that its beam has.
vec3 beamColor(vec3 pure)
{
    vec3 withoutRed = mix(mix(vec3(0.0), vec3(0.24, 0.48, 1.0), pure.b), mix(vec3(0.18, 0.96, 0.48), vec3(0.18, 0.94, 1.0), pure.b), pure.g);
    vec3 withRed = mix(mix(vec3(1.0, 0.23, 0.32), vec3(1.0, 0.29, 0.94), pure.b), mix(vec3(1.0, 0.93, 0.22), vec3(1.0), pure.b), pure.g);
    return mix(withoutRed, withRed, pure.r);
}
