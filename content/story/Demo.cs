namespace GlimraTile.Content;

/// <summary>One of the ten caption demos: its picture in art/story, who stands in it, and the ids that go with it.</summary>
/// <param name="Mote">The colour of what floats in its air: fireflies, sand, snow, sparks.</param>
/// <param name="Fall">The downward speed that a mote gains each frame.</param>
internal sealed record Demo(int Number, string Name, string Mote, float Fall, params CastPose[] Cast)
{
    /// <summary>The size of every plane: the screen, and a margin for the camera.</summary>
    public const float Width = 1000, Height = 568;

    /// <summary>Two bars of the opening's music.</summary>
    public const int CaptionFrames = 300;

    private const int PlanetCaptions = 5;
    private const int LongCaptions = 8;

    public static Demo[] All { get; } =
    [
        new(0, "opening", "#FFE3A3", -0.0006f, new CastPose("wick.gazing", -80, 100, 0.62f)),
        new(1, "mossa", "#E8FFA0", -0.0004f, new CastPose("wick.gazing", -265, 50, 0.6f)),
        new(2, "sirocco", "#FFD9A0", 0.0004f, new CastPose("wick.gazing", 260, 46, 0.6f, Mirrored: true)),
        new(3, "tidewell", "#C7F0F8", -0.0002f, new CastPose("wick.gazing", -300, 44, 0.58f)),
        new(4, "rime", "#FFFFFF", 0.004f, new CastPose("wick.gazing", -150, 38, 0.56f)),
        new(5, "cinder", "#FFA050", -0.005f, new CastPose("wick.gazing", 312, 42, 0.58f, Mirrored: true)),
        new(6, "ratchet", "#F0CB86", 0, new CastPose("wick.gazing", -280, 36, 0.58f)),
        new(7, "aureole", "#FFF0E0", 0, new CastPose("moth.ship", -230, -52, 0.95f)),
        new(8, "umbra", "#C8A0FF", -0.001f, new("wick.gazing", -170, 86, 0.52f), new("vesper.grave", -350, 50, 0.86f)),
        new(9, "ending", "#FFE3A3", -0.001f, new("tallow.shining", 160, 28, 0.68f), new("wick.lighting", -130, 84, 0.56f),
            new("vesper.tender", -360, 44, 0.9f)),
    ];

    public static Demo Opening => All[0];

    public static Demo Ending => All[^1];

    /// <summary>The names of the eight planets, from the nearest to the furthest.</summary>
    public static string[] Planets => [.. All[1..^1].Select(demo => demo.Name)];

    public bool IsPlanet => this != Opening && this != Ending;

    public string Picture => $"art/story/{Name}.svg";

    public Id.Ae Background => Id.Ae.EVENT_EVE01OPBACK + 2 * Number;

    public Id.Ae Captions => Background + 1;

    public Id.Atlas Atlas => Id.Atlas.EVENT_EVE01OP + Number;

    public Id.PROGRESSION Event => Id.PROGRESSION.OP_TELOP + Number;

    public int CaptionCount => IsPlanet ? PlanetCaptions : LongCaptions;

    public int FirstCaption => All.Take(Number).Sum(demo => demo.CaptionCount);

    public int Frames => CaptionCount * CaptionFrames;

    /// <summary>The stretch of the demo during which a caption, counted from 1, is on show.</summary>
    public static Cue During(Cue whole, int caption) => whole.Part((caption - 1) * CaptionFrames, CaptionFrames);

    /// <summary>The whole picture as it is at the end of the story, with its beacon alight.</summary>
    public void DrawAlight(Art art)
    {
        art.Svg(Picture, box: Shape.Box(Width, Height));
        foreach (var figure in Cast)
        {
            (figure with { Name = figure.Name.Replace("gazing", "lighting").Replace("grave", "delighted") }).Draw(art);
        }
    }
}
