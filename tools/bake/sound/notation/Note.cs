namespace GlimraTile.Bake.Sound;

/// <summary>A key to sound, with its start and length in beats and its force (1 is an accent).</summary>
public readonly record struct Note(int Key, double Start, double Length, double Force);
