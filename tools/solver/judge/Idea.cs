namespace GlimraTile.Solver;

/// <summary>What the planets teach.</summary>
public enum Idea
{
    Mirrors,
    Cubes,
    Splitters,
    Climbing,
    Prisms,
    PushesByLight,
    WhiteLight,
}
