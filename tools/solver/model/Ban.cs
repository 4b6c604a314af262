namespace GlimraTile.Solver;

/// <summary>Something that a search must do without, to learn whether a stage needs it.</summary>
public enum Ban
{
    None,
    Climbing,
    PushesByLight,
}
