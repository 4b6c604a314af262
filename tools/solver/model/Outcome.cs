using GlimraTile.Bake;

namespace GlimraTile.Solver;

/// <summary>A move, by the cell that Wick stands on and the one that he acts on, and where it leads once all has settled.</summary>
public readonly record struct Outcome(Position Position, CellSet Lit, bool Cleared, MoveVerb Verb, int Stand, int Target);
