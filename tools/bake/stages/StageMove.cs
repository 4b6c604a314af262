using GlimraTile.Puzzle;

namespace GlimraTile.Bake;

/// <summary>What counts as a step.</summary>
public enum MoveVerb
{
    Push,
    Lift,
    Put,
}

/// <summary>
/// One step of a solution: once the light has settled, Wick walks to (X, Z) and acts on the next cell in a direction.
/// Cells count from the top left of the stage's own area; <see cref="StageSource.ToGrid"/> gives the game's.
/// </summary>
/// <param name="Block">For a put, the map code of the block as it must stand; null for a cube, which needs no turning.</param>
public readonly record struct StageMove(MoveVerb Verb, int X, int Z, int Direction, int? Block = null)
{
    /// <summary>The direction to turn the carried block to before it is put down.</summary>
    public int? Facing => Block is { } code ? MapData.DirectionOf(code) : null;
}
