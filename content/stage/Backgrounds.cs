using GlimraTile.Bake.Models;
using GlimraTile.Puzzle;

namespace GlimraTile.Content;

/// <summary>
/// The nine stage backgrounds. Each source is the scene as it stands at the camera's starting pitch, 1024 units wide and
/// seamless from side to side, in three top-level groups that become the bands.
/// </summary>
internal sealed class Backgrounds : IRecipe
{
    private const float PixelsPerUnit = 1.5f;

    /// <summary>Rows left clear at the foot of each window, so that filtering never carries them into the next.</summary>
    private const float Gutter = 2;

    /// <summary>How far the camera starts along its range of pitch.</summary>
    private const float StartingPitch = (Sight.START_ROT_X - Sight.MIN_ROT_X) / (Sight.MAX_ROT_X - Sight.MIN_ROT_X);

    private static readonly string[] Places =
        ["mossa", "sirocco", "tidewell", "rime", "cinder", "ratchet", "aureole", "umbra", "guild"];

    /// <summary>Their heights add up to the texture's, and they overlap enough to leave no gap at any pitch.</summary>
    private static readonly Band[] Bands =
    [
        new("sky", Top: -20, Height: 418, ScrollRate: 0.2f, Rise: 30),
        new("far", Top: 166, Height: 330, ScrollRate: 0.45f, Rise: 46),
        new("near", Top: 298, Height: 276, ScrollRate: 0.8f, Rise: 64),
    ];

    public void Plan(BakePlan plan)
    {
        foreach ((int index, string place) in Places.Index())
        {
            string template = Asset.Resource.PrefabPath[(int)Id.Prefab.BG_BG01 + index];
            string texture = $"Texture/Background/{place}";
            plan.File($"{texture}.png", () => Paint($"art/backgrounds/{place}.svg"));
            plan.File($"{template}.glb", () => MakeTemplate(Path.GetFileName(template), texture));
        }
    }

    private static byte[] MakeTemplate(string name, string texture)
    {
        var model = new Model(name);
        model.Root.Extras[nameof(PlayBg)] = new PlayBg.Settings(texture, [.. Bands.Select(band => band.ToStatus())]);
        return model.ToGlb();
    }

    /// <summary>The bands lie one under another, each alone in its window.</summary>
    private static byte[] Paint(string source) => Art.Png(PlayBg.TextureSize, PlayBg.TextureSize, PixelsPerUnit, art =>
    {
        float top = art.Bounds.Top;
        foreach (Band band in Bands)
        {
            var window = SKRect.Create(art.Bounds.Left, top, art.Bounds.Width, band.Height - Gutter);
            art.Within(Shape.Rounded(window, 0), inside => inside.SvgAt(source, band.Group, window.Left, window.Top - band.Top));
            top += band.Height;
        }
    });

    /// <summary>The rows of the source from Top down that one of its groups may draw on.</summary>
    private sealed record Band(string Group, float Top, float Height, float ScrollRate, float Rise)
    {
        public PlayBg.BgStatus ToStatus()
        {
            float bottom = Kv.Define.DISP_H - Top - Height - StartingPitch * Rise;
            return new(Disp: true, new PlayBg.BgRect(bottom, Kv.Define.DISP_W, Height, Kv.Define.DISP_W, Height), ScrollRate, Rise);
        }
    }
}
