namespace GlimraTile.Bake.Sound;

/// <summary>One written symbol (a note, a chord voice, a drum hit) with its start and length in beats.</summary>
public sealed record Stroke(SourceLine Line, string Symbol, double Start, double Length, double Force)
{
    public double End => Start + Length;
}
