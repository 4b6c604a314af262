namespace GlimraTile.Bake;

/// <summary>A marker, or a stretch of one. Before its stretch a move holds its first pose, after it its last.</summary>
/// <param name="Marker">The first frame of the marker.</param>
/// <param name="Delay">Frames from there to the stretch.</param>
public readonly record struct Cue(int Marker, int Delay, int Frames)
{
    public Cue Part(int delay, int frames) => new(Marker, Delay + delay, frames);

    public Cue After(int delay) => Part(delay, Frames - delay);

    public Cue First(int frames) => Part(0, frames);

    public Cue Last(int frames) => After(Frames - frames);

    /// <summary>The stretch of one of several things that follow each other, each taking a share of the whole.</summary>
    public Cue Stagger(int index, int count, float share = 0.6f)
    {
        int each = (int)MathF.Round(Frames * share);
        return Part(count > 1 ? (Frames - each) * index / (count - 1) : 0, each);
    }

    internal float Progress(int frame) => Math.Clamp((frame - Marker - Delay) / (float)Math.Max(1, Frames), 0, 1);
}
