namespace GlimraTile.Bake.Sound;

/// <summary>A chord and the beats between which it holds.</summary>
public readonly record struct ChordSpan(Chord Chord, double Start, double End);
