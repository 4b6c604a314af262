namespace GlimraTile.Content;

/// <summary>The nodding arrow in a spreading ring, which says that a tap turns the page.</summary>
internal static class PagePrompt
{
    public const float Size = 36;

    private const string Source = "art/talk/prompt.svg";
    private const int BeatFrames = 60;

    public static void DrawArrow(Art art) => art.Svg(Source, "arrow");

    public static void DrawRing(Art art) => art.Svg(Source, "ring");

    public static void Animate(Layer arrow, Layer ring, Cue loop)
    {
        int beats = loop.Frames / BeatFrames;
        arrow.Pulse(loop, new Shift(Y: 3), beats);
        ring.Move(loop, t => new Shift(Y: 1, Scale: 0.6f + 0.5f * (t * beats % 1), Alpha: 0.6f * Ease.Swell(t * beats)));
    }
}
