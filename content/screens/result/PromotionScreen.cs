/*
 * Bakes the promotion atlas and the single animated screen that uses it. Plan hands the sheet to
 * the bake plan and registers Compose, which hangs its layers on a group at 480, 272 and times
 * them from one 180-frame marker. That marker is divided at the hit: the comets fly in during the
 * first part, and the rays, chevrons, emblem and glints answer in the second. Comets ties the
 * halves together, since MakeSheet draws a sprite per entry, Compose animates a layer per entry
 * and AddGlints borrows the colours.
 */
using Layers = AeId.rankup;
using Sprites = AtlasId.rankup;

namespace GlimraTile.Content;

/// <summary>
/// The rise in rank, cut to its jingle: six lights meet in the middle and strike the new emblem. Its atlas serves every
/// language, so it does without words.
/// </summary>
internal sealed class PromotionScreen : IRecipe
{
    /// <summary>
    /// With the hit at frame 60, this leaves 120 frames for the emblem to settle and for the fade,
    /// which takes the last 16.
    /// </summary>
    private const int Frames = 180;

    /// <summary>The frame of the jingle's big chord.</summary>
    private const int Hit = 60;
    private const float EmblemSize = 380;

    /// <summary>
    /// The order fixes each light's place on the circle in Compose and the turn in which its colour
    /// reaches the glints. MakeSheet reads the same entries, so a new one gains its sprite and its
    /// animation together.
    /// </summary>
    private static readonly (int Layer, int Sprite, SKColor Light)[] Comets =
    [
        (Layers.RANKUP_R, Sprites.RANKUP_R, Palette.Red), (Layers.RANKUP_A, Sprites.RANKUP_A, Palette.Yellow),
        (Layers.RANKUP_N, Sprites.RANKUP_N, Palette.Green), (Layers.RANKUP_K, Sprites.RANKUP_K, Palette.Cyan),
        (Layers.RANKUP_U, Sprites.RANKUP_U, Palette.Blue), (Layers.RANKUP_P, Sprites.RANKUP_P, Palette.Magenta),
    ];

    /// <summary>
    /// Must stay below Comets: static fields are initialised in textual order, and MakeSheet loops
    /// over Comets, which would still be null if this came first.
    /// </summary>
    private static readonly SpriteSheet Sheet = MakeSheet();

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        plan.Screen(Id.Ae.RESULT_RANKUP, Compose);
    }

    /// <summary>A sunburst that fades towards its rim.</summary>
    public static Art Rays(Art art, float radius)
    {
        const int Count = 12;
        // The half-width at the rim is 0.12 of the radius, so a wedge spans about 14 of the 30
        // degrees between rays and leaves a gap of about 16. For a radius of 380 it is 45.6, which
        // is why the path is formatted invariantly: a decimal comma would change the path data.
        float half = radius * 0.12f;
        var wedge = Shape.Path(FormattableString.Invariant($"M0,0L{radius},{-half}V{half}Z"));
        for (int ray = 0; ray < Count; ray++)
        {
            // Strong and weak rays alternate. The count has to stay even, or two strong rays would
            // meet where the circle closes.
            var light = Palette.Glow.Faint(ray % 2 == 0 ? 0.6f : 0.3f);
            art.At(0, 0, at => at.Fill(wedge, Brush.Across(light, light.Faint(0.4f), light.Faint(0)), 1), turn: 360f / Count * ray);
        }

        return art.Halo(Palette.Amber.Faint(0.6f), radius * 0.75f);
    }

    /// <summary>
    /// The sprites named by text, "night" and "glint", are looked up under the same text in Compose
    /// and AddGlints, so a name has to change in both places.
    /// </summary>
    private static SpriteSheet MakeSheet()
    {
        var sheet = new SpriteSheet(Id.Atlas.RANKUP)
        {
            { Sprites.ICON_RANK_00, 8, EmblemSize, EmblemSize, (art, rank) => art.Rank(rank, EmblemSize) },
            { Sprites.RANKUP_LINE, 760, 760, art => Rays(art, 380), 1 },
            { Sprites.RANKUP_QUE, 90, 130, DrawChevrons },
            { Sprites.RANKUP_ICON_EF_IN, 256, 256, art => art.Halo(Palette.Glow, 128).Halo(Palette.White, 80), 1 },
            { Sprites.RANKUP_ICON_EF, 300, 300, art => art.Highlight(art.Inset(14), 136) },
            { "night", 960, 544, art => art.Fill(Palette.Night).Halo(Palette.Violet, 620).StarField(art.Bounds, 150, seed: 7), 1 },
            { "glint", 44, 44, art => art.Halo(Palette.White.Faint(0.5f), 22).Sparkle(12, Palette.White) },
        };
        foreach (var (_, sprite, light) in Comets)
        {
            // The lambda captures the light of its own pass, because foreach declares fresh
            // variables each time round; all six comets therefore keep separate colours.
            sheet.Add(sprite, 400, 70, art => DrawComet(art, light));
        }

        return sheet;
    }

    /// <summary>Its head is at the sprite's centre, and it flies to the left.</summary>
    private static void DrawComet(Art art, SKColor light) => art
        .Fill(Shape.Path("M0,-9L195,0L0,9Z"), Brush.Across(light, light.Faint(0)), 4)
        .Fill(Shape.Path("M0,-3L150,0L0,3Z"), Brush.Across(Palette.White, light.Faint(0)))
        .Halo(light, 35).Sparkle(16, Palette.White);

    private static void DrawChevrons(Art art)
    {
        for (int row = 0; row < 3; row++)
        {
            // The rows sit at -30, 0 and 30 with opacities of 1, 0.65 and 0.3, so the topmost is
            // the brightest.
            art.At(0, 30 * row - 30, at => at.Chevron(48, Palette.Glow.Faint(1 - 0.35f * row), -90));
        }
    }

    private static void Compose(Composition c)
    {
        var all = c.Marker(Layers.IN, Frames);
        // Gathering starts at frame 8 and lasts 52 frames, so it ends on frame 60, exactly where
        // struck begins. Both depend on Hit, and moving that constant keeps the arrival and the
        // impact together.
        Cue gather = all.Part(8, Hit - 8), struck = all.After(Hit);
        var middle = c.Group(480, 272).FadeOut(all.Last(16));
        c.Picture(Layers.BLACK, Sheet["night"]).Under(middle).FadeIn(all.First(12));
        c.Picture(Layers.RANKUP_LINE, Sheet[Sprites.RANKUP_LINE]).Scaled(1.3f).Blended(Kv.Attribute.PLUS).Under(middle)
            .PopIn(struck.First(24), 0.2f).Spin(struck, 40);
        // The pair enters from below, starting 8 frames after the hit, while a slow linear rise of
        // 24 runs through the whole of struck.
        foreach (var (layer, x) in new[] { (Layers.RANKUP_QUE2, -350), (Layers.RANKUP_QUE, 350) })
        {
            c.Picture(layer, Sheet[Sprites.RANKUP_QUE]).At(x, 0).Under(middle)
                .SlideIn(struck.Part(8, 30), 0, 90).To(struck, new Shift(Y: -24), Ease.Linear);
        }

        foreach (var (index, (layer, sprite, _)) in Comets.Index())
        {
            // The arms stand 60 degrees apart, and each unwinds from 70 degrees back while its
            // comet travels 340 inwards along it. The two moves together bend the straight flight
            // into a spiral, which is why the comet hangs under an arm instead of directly under
            // the middle.
            var arm = c.Group().Turned(360f / Comets.Length * index).Under(middle).From(gather, new Shift(Turn: -70), Ease.Linear);
            c.Picture(layer, Sheet[sprite]).Scaled(1.4f).Blended(Kv.Attribute.PLUS).Under(arm)
                .From(gather, new Shift(X: 340), Ease.In).FadeIn(gather.First(16))
                .To(struck.First(8), new Shift(ScaleX: 0.2f, Alpha: 0));
        }

        c.Slot(Layers.ICON_RANK_00, EmblemSize, EmblemSize).Under(middle).PopIn(struck.First(22), 0.3f);
        c.Picture(Layers.RANKUP_ICON_EF_IN, Sheet[Sprites.RANKUP_ICON_EF_IN]).Blended(Kv.Attribute.PLUS).Under(middle)
            .From(gather, new Shift(Scale: 0.1f, Alpha: 0), Ease.In).To(struck.First(26), new Shift(Scale: 6, Alpha: 0), Ease.Out);
        c.Picture(Layers.ICON_EF, Sheet[Sprites.RANKUP_ICON_EF]).Under(middle)
            .FadeIn(struck.First(2)).Tween(struck.First(44), new Shift(Scale: 0.4f), new Shift(Scale: 3, Alpha: 0), Ease.Out);
        AddGlints(c, middle, struck);
    }

    /// <summary>The six lights scatter again, from outside the emblem so that its letter stays clear.</summary>
    private static void AddGlints(Composition c, Layer middle, Cue struck)
    {
        const int Glints = 36;
        // The fixed seed gives the same scatter at each bake. The draws are taken in sequence, so
        // adding, removing or reordering one changes the glints after it.
        var random = new Random(3);
        for (int glint = 0; glint < Glints; glint++)
        {
            // Ten degrees separate the arms and the jitter is a whole number from 0 to 7, so
            // neighbours never swap places.
            var arm = c.Group().Turned(360f / Glints * glint + random.Next(8)).Under(middle);
            // Even glints take the glow colour and odd ones walk through Comets: glint 1 takes
            // entry 0, glint 11 entry 5, and glint 13 wraps to entry 0. The 18 odd glints thus use
            // each light three times.
            c.Picture(Composition.Extra, Sheet["glint"]).At(140, 0).Scaled(0.5f + 0.7f * random.NextSingle()).Under(arm)
                .Tinted(glint % 2 == 0 ? Palette.Glow : Comets[glint / 2 % Comets.Length].Light)
                .FadeIn(struck.Part(random.Next(10), 6)).To(struck, new Shift(X: 30 + random.Next(170), Turn: 90), Ease.Out)
                .Pulse(struck, new Shift(Scale: 0.55f), 2 + glint % 3);
        }
    }
}
