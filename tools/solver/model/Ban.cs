namespace GlimraTile.Solver;

/// <summary>Something that a search must do without, to learn whether a stage needs it.</summary>
[Flags]
public enum Ban
{
    None = 0,
    Climbing = 1,
    PushesByLight = 2,
    PushesByWick = 4,
}
