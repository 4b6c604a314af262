using System.Text.Json;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>
/// The flat background of a stage: three bands of one texture, back to front. They scroll as the camera turns, drift while
/// it rests, and rise as it looks further down.
/// </summary>
public sealed class PlayBg : Component
{
    /// <summary>The least sideways movement in a frame, in degrees of yaw.</summary>
    public const float SCRMIN_SIZE = 0.05f;

    /// <summary>The unit in which windows are measured: the texture is this wide and high, whatever its real resolution.</summary>
    public const float TextureSize = 1024;

    /// <summary>The highest pitch that the camera's steps reach.</summary>
    private const float TopPitch = 80.2f;

    private readonly Texture? tex_;
    private readonly BgStatus[] bands_;
    private readonly float[] scroll_;
    private Kv.Task? task_;
    private float rot_x_;
    private float rot_y_, pre_rot_y_;
    private int pre_scrdir_ = 1;

    /// <param name="texture">Repeats sideways, and holds the bands' windows from its top to its bottom.</param>
    /// <param name="bands">From the farthest to the nearest.</param>
    public PlayBg(Texture? texture, BgStatus[] bands)
    {
        tex_ = texture;
        tex_?.Wrap = TextureWrap.Repeat;
        bands_ = Stack(bands);
        scroll_ = new float[bands.Length];
    }

    /// <summary>The camera's pitch, in degrees.</summary>
    public float RotX
    {
        set => rot_x_ = value;
    }

    /// <summary>The camera's yaw, in degrees.</summary>
    public float RotY
    {
        set => (pre_rot_y_, rot_y_) = (rot_y_, value);
    }

    /// <summary>Lets templates carry a background: <see cref="Settings"/> under the name of this class.</summary>
    public static void Register() => TemplateComponents.Register(nameof(PlayBg), (entity, json) =>
    {
        Settings settings = json.Deserialize<Settings>(Gltf.Json)!;
        entity.Add(new PlayBg(ResourceStore.Load<Texture>(settings.Texture), settings.Bands));
    });

    protected override void OnStart() => task_ = Kv.Task.Create(Draw, Kv.Priority.USER_UI_BACKGROUND);

    protected override void OnDestroy() => task_?.Clear();

    /// <summary>Cuts the windows' heights to what the texture holds, and piles them up from its bottom, nearest first.</summary>
    private static BgStatus[] Stack(BgStatus[] bands)
    {
        float top = Math.Min(bands.Sum(band => band.Rect.Uh), TextureSize);
        return Array.ConvertAll(bands, band =>
        {
            float height = Math.Min(band.Rect.Uh, top);
            top -= height;
            return band with { Rect = band.Rect with { Uh = height, V = top } };
        });
    }

    private void Draw()
    {
        if (tex_ == null)
        {
            return;
        }

        float turns = SidewaysStep() / 360;
        float pitch = (rot_x_ - Sight.MIN_ROT_X) / (TopPitch - Sight.MIN_ROT_X);
        Kv.Graphic.SetLayer(Kv.Layer.BACK);
        for (int i = 0; i < bands_.Length; i++)
        {
            // Whole repeats are dropped, or the drift would be lost to rounding after some hours.
            scroll_[i] = (scroll_[i] + turns * bands_[i].ScrollRate) % 1;
            if (bands_[i].Disp)
            {
                DrawBand(tex_, bands_[i].Rect, scroll_[i], pitch * bands_[i].VerticalShift);
            }
        }

        Kv.Graphic.SetLayer(Kv.Layer.MAIN);
    }

    private float SidewaysStep()
    {
        float turn = rot_y_ - pre_rot_y_;
        pre_scrdir_ = turn == 0 ? pre_scrdir_ : Math.Sign(turn);
        return pre_scrdir_ * Math.Max(Math.Abs(turn), SCRMIN_SIZE);
    }

    private static void DrawBand(Texture texture, BgRect rect, float scroll, float rise)
    {
        var quad = new Kv.Position4(-rect.W / 2, rect.Y - Kv.Define.DISP_H / 2 + rise, rect.W, rect.H);
        var window = new Kv.Position4(scroll, rect.V / TextureSize, rect.Uw / TextureSize, rect.Uh / TextureSize);
        Kv.Sprite.Disp(texture, quad, window, Kv.ColorEx.White, Kv.Attribute.NORMAL);
    }

    /// <summary>What a template says of its background: the texture's resource path, and the bands.</summary>
    public sealed record Settings(string Texture, BgStatus[] Bands);

    /// <param name="Disp">Whether the band is drawn.</param>
    /// <param name="Rect">Its place on the screen and in the texture.</param>
    /// <param name="ScrollRate">How many widths of the texture pass in a full turn of the camera.</param>
    /// <param name="VerticalShift">How far it rises between the lowest pitch and the highest.</param>
    public readonly record struct BgStatus(bool Disp, BgRect Rect, float ScrollRate, float VerticalShift);

    /// <summary>A band of W by H, centred, Y above the screen's bottom edge; it shows a window of Uw by Uh.</summary>
    public readonly record struct BgRect(float Y, float W, float H, float Uw, float Uh)
    {
        /// <summary>The bottom of the window.</summary>
        internal float V { get; init; }
    }
}
