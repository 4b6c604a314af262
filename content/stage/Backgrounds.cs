using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using GlimraTile.Bake;
using GlimraTile.Engine;
using GlimraTile.Puzzle;
using SharpGLTF.Schema2;
using SkiaSharp;
using Svg.Skia;

namespace GlimraTile.Content;

/// <summary>
/// The nine stage backgrounds. Each source is the scene as it stands at the camera's starting pitch, 1024 units wide and
/// seamless from side to side, in three top-level groups that become the bands.
/// </summary>
internal sealed class Backgrounds : IRecipe
{
    private const int PixelsPerUnit = 2;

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
        var settings = new PlayBg.Settings(texture, [.. Bands.Select(band => band.ToStatus())]);
        var model = ModelRoot.CreateModel();
        model.DefaultScene = model.UseScene(0);
        model.DefaultScene.CreateNode(name).Extras =
            new JsonObject { [nameof(PlayBg)] = JsonSerializer.SerializeToNode(settings, Gltf.Json) };
        return [.. model.WriteGLB()];
    }

    private static byte[] Paint(string source)
    {
        const int side = (int)PlayBg.TextureSize * PixelsPerUnit;
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(PixelsPerUnit);
        foreach (Band band in Bands)
        {
            using SKSvg svg = Isolate(source, band);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(PlayBg.TextureSize, band.Height - Gutter));
            canvas.DrawPicture(svg.Picture);
            canvas.Restore();
            canvas.Translate(0, band.Height);
        }

        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The source with one band alone in it, framed on that band's window.</summary>
    private static SKSvg Isolate(string source, Band band)
    {
        XElement root = XElement.Parse(Sources.ReadText(source));
        XName group = root.Name.Namespace + "g";
        root.Elements(group).Where(element => (string?)element.Attribute("id") != band.Group).Remove();
        if (root.Element(group) == null)
        {
            throw new BakeException(source, 1, $"has no group \"{band.Group}\"");
        }

        root.SetAttributeValue("height", band.Height);
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"0 {band.Top} {PlayBg.TextureSize} {band.Height}"));
        return SKSvg.CreateFromSvg(root.ToString());
    }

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
