using GlimraTile.Story;

namespace GlimraTile.Content;

/// <summary>The seventeen portraits, each an atlas of its own.</summary>
internal sealed class Portraits : IRecipe
{
    public const float Size = 440;

    // In the order of the textures' numbers. The game knows by number which of them are holograms.
    private static readonly string[] Vesper =
    [
        "warm", "wry", "delighted", "hologram-warm", "hologram-wry", "hologram-delighted", "grave", "tender",
        "hologram-explaining", "hologram-grave",
    ];

    private static readonly string[] Wick = ["eager", "overjoyed", "worried", "surprised", "puzzled", "determined", "tender"];

    /// <summary>The game's texture for each name that a script uses, such as "wick.eager".</summary>
    public static Dictionary<string, string> Textures { get; } = new(
    [
        .. Vesper.Select((pose, i) => KeyValuePair.Create($"vesper.{pose}", $"chara_oneesan_{i + 1:00}")),
        .. Wick.Select((pose, i) => KeyValuePair.Create($"wick.{pose}", $"chara_rei_{i + 1:00}")),
    ]);

    public void Plan(BakePlan plan)
    {
        foreach (var (name, texture) in Textures)
        {
            var figure = new CastPose(name);
            figure = figure.IsWick ? figure with { Y = 2, Scale = 1.3f } : figure with { Y = -82, Scale = 1.2f };
            new SpriteSheet(TalkLoader.Atlases[texture]) { { 0, Size, Size, figure.Draw } }.AddTo(plan);
        }
    }
}
