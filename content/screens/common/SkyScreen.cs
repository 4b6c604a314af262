/*
 * Draws the pictures of an evening sky and sets them in motion as one looping background, with a
 * second short animation for the caption. Plan adds both sprite sheets to the bake and registers
 * the two composers, which fetch their pictures from those sheets by id. ComposeSky makes the
 * loop's single marker and hands its cue on to the stars and the clouds, so they share one length.
 * Drawings have their origin in the middle of their picture, and what is cut out of dusk.svg must
 * be placed at the very point that its drawing subtracts.
 */
using Layers = AeId.Bg;
using Sprites = AtlasId.Bg;

namespace GlimraTile.Content;

/// <summary>The dusk sky and the hills that lie behind nearly every menu, and the caption line along their foot.</summary>
internal sealed class SkyScreen : IRecipe
{
    private const string Dusk = "art/title/dusk.svg";
    private const float Width = Composition.ScreenWidth;
    private const float Middle = Width / 2;
    private const int LoopFrames = 960;

    /// <summary>The hills are drawn on a strip of this height at the foot of the screen.</summary>
    private const float LandHeight = 140;
    /// <summary>
    /// The middle of the strip: LandHeight / 2 is 70, so it lies 70 above the foot of the screen.
    /// </summary>
    private const float LandY = Composition.ScreenHeight - LandHeight / 2;

    /// <summary>
    /// The control points reach from x -80 to 80 and up to y -39, with the flat foot on y 0. At
    /// scale 1.6 that is at most 256 by 62.4, which fits the 270 by 70 picture; a larger scale
    /// needs a larger picture.
    /// </summary>
    private const string CloudOutline = "M-70,0C-80,0 -78,-11 -62,-11C-58,-22 -42,-23 -35,-17C-30,-36 2,-39 10,-21"
        + "C20,-29 38,-24 40,-13C52,-16 60,-12 62,-8C78,-9 80,0 70,0Z";

    /// <summary>The stars that twinkle: place, size, and beats in one loop.</summary>
    private static readonly (float X, float Y, float Scale, int Beats)[] Twinkles =
    [
        (30, 40, 0.8f, 5), (456, 112, 0.9f, 4), (520, 250, 0.8f, 6), (744, 20, 0.6f, 7),
        (930, 190, 1, 3), (28, 220, 0.6f, 4), (440, 196, 0.5f, 7), (920, 26, 0.6f, 5),
    ];

    private static readonly SpriteSheet Sheet = new(Id.Atlas.BG)
    {
        { Sprites.BG_TITLE_00, Width, Composition.ScreenHeight, art => art.Svg(Dusk, "sky"), 1 },
        { Sprites.BG_TITLE_01, 270, 70, art => DrawCloud(art, 1.6f, 0xFFB4689A, 0xFF9C5A8E) },
        { Sprites.BG_TITLE_02, 220, 56, art => DrawCloud(art, 1.3f, 0xFFD88A9C, 0xFFF4A48C) },
        { Sprites.BG_TITLE_03, Width, LandHeight, art => DrawLand(art, "hills-far") },
        { Sprites.BG_TITLE_04, 520, 50, art => art.Fill(Shape.Oval(art.Inset(14)), Palette.Peach.Faint(0.2f), 6), 1 },
        { Sprites.BG_TITLE_05, Width, LandHeight, art => DrawLand(art, "trees") },
        { Sprites.BG_TITLE_06, Width, LandHeight, art => DrawLand(art, "hills-middle") },
        { Sprites.BG_TITLE_07, Width, LandHeight, art => DrawLand(art, "hills-near") },
        { Sprites.BG_TITLE_08, 110, 34, art => DrawCloud(art, 0.62f, 0xFFF4A49C, 0xFFFFC49C) },
        { Sprites.BG_TITLE_09, 28, 28, art => art.Halo(Palette.Glow.Faint(0.3f), 14).Sparkle(5.5f, Palette.Cream) },
        { Sprites.BG_TITLE_10, 840, 240, art => art.SvgAt(Dusk, "sunset-glow", -700, -380), 0.5f },
        { Sprites.BG_TITLE_11, 110, 8, DrawShootingStar },
        { Sprites.BG_TITLE_12, 640, 130, DrawStarRiver, 1.5f },
        { Sprites.BG_TITLE_13, Width, 300, art => art.StarField(art.Inset(3), 170, seed: 11) },
    };

    private static readonly SpriteSheet CaptionSheet = new(Id.Atlas.CAPTION)
    {
        { AtlasId.caption.CAPTION, 720, 30, DrawCaptionBand },
    };

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        CaptionSheet.AddTo(plan);
        plan.Screen(Id.Ae.COMMON_BG, ComposeSky);
        plan.Screen(Id.Ae.COMMON_CAPTION, ComposeCaption);
    }

    /// <summary>
    /// Moves the whole drawing so that the screen point (Middle, LandY) falls on the picture's
    /// origin. ComposeSky puts the strips back at that same point, which lines the hills up with
    /// each other as in the svg.
    /// </summary>
    private static void DrawLand(Art art, string group) => art.SvgAt(Dusk, group, -Middle, -LandY);

    private static void DrawCloud(Art art, float scale, SKColor top, SKColor bottom) => art.At(
        0, art.Bounds.Bottom - 4, at => at.Fill(Shape.Path(CloudOutline), Brush.Down(top.Faint(0.5f), bottom.Faint(0.55f))), scale);

    private static void DrawShootingStar(Art art) => art
        .Fill(Shape.Path("M-55,0L50,-1.2V1.2Z"), Brush.Across(Palette.Mist.Faint(0), Palette.Cream))
        .Fill(Shape.Circle(1.8f, 50), Palette.White);

    private static void DrawStarRiver(Art art) => art
        .Fill(Shape.Oval(art.Inset(44)), Palette.Mist.Faint(0.1f), 16)
        .Layer(dust => dust.Within(Shape.Oval(art.Inset(24)), band => band.StarField(art.Inset(24), 130, seed: 3)), 0.3f);

    private static void DrawCaptionBand(Art art) =>
        art.Fill(Brush.Across(Palette.Night.Faint(0), Palette.Night.Faint(0.6f), Palette.Night.Faint(0.6f), Palette.Night.Faint(0)));

    private static void ComposeSky(Composition c)
    {
        var loop = c.Marker(Layers.LOOP, LoopFrames);
        c.Picture(Layers.BG_TITLE_00, Sheet[Sprites.BG_TITLE_00]).At(Middle, Composition.ScreenHeight / 2);
        // The same 700 and 380 that the sprite's drawing subtracts; change both together, or the
        // glow leaves its place in the sky.
        c.Picture(Layers.BG_TITLE_10, Sheet[Sprites.BG_TITLE_10]).At(700, 380);
        ComposeStars(c, loop);
        ComposeClouds(c, loop);
        c.Picture(Layers.BG_TITLE_03, Sheet[Sprites.BG_TITLE_03]).At(Middle, LandY);
        c.Picture(Layers.BG_TITLE_05, Sheet[Sprites.BG_TITLE_05]).At(Middle, LandY);
        c.Picture(Layers.BG_TITLE_06, Sheet[Sprites.BG_TITLE_06]).At(Middle, LandY);
        c.Picture(Layers.BG_TITLE_07, Sheet[Sprites.BG_TITLE_07]).At(Middle, LandY);
    }

    private static void ComposeStars(Composition c, Cue loop)
    {
        c.Picture(Layers.BG_TITLE_13, Sheet[Sprites.BG_TITLE_13]).At(Middle, 150);
        c.Picture(Layers.BG_TITLE_12, Sheet[Sprites.BG_TITLE_12]).At(620, 130).Turned(-18);
        // The star's head is at the right end of its drawing and must point along its path: a turn
        // of 156 degrees is 24 short of straight left, and 98 down for 220 left is a slope of 24
        // degrees too. The flight takes 46 of the loop's 960 frames, from frame 420.
        c.Picture(Layers.BG_TITLE_11, Sheet[Sprites.BG_TITLE_11]).At(720, 30).Turned(156)
            .Move(loop.Part(420, 46), t => new Shift(-220 * t, 98 * t, Alpha: Ease.Swell(t)));
        foreach (var (index, (x, y, scale, beats)) in Twinkles.Index())
        {
            // The first stars take the named layers up to BG_TITLE_09 and those past it become
            // extra layers, so a longer Twinkles does not run into another picture's layer.
            int layer = Layers.BG_TITLE_094 + index;
            // Whole beats bring each star back to its first state at the loop's end; 3 beats in
            // 960 frames last 320 each.
            c.Picture(layer <= Layers.BG_TITLE_09 ? layer : Composition.Extra, Sheet[Sprites.BG_TITLE_09])
                .At(x, y).Scaled(scale).Pulse(loop, new Shift(Scale: 0.6f, Alpha: 0.35f), beats);
        }
    }

    private static void ComposeClouds(Composition c, Cue loop)
    {
        c.Picture(Layers.BG_TITLE_01, Sheet[Sprites.BG_TITLE_01]).At(90, 330).Sway(loop, new Shift(X: 12));
        c.Picture(Layers.BG_TITLE_022, Sheet[Sprites.BG_TITLE_02]).At(900, 340).Scaled(0.92f).Mirrored().Sway(loop, new Shift(X: 9));
        c.Picture(Layers.BG_TITLE_02, Sheet[Sprites.BG_TITLE_02]).At(520, 348).Sway(loop, new Shift(X: -16));
        c.Picture(Layers.BG_TITLE_042, Sheet[Sprites.BG_TITLE_04]).At(200, 468).Sway(loop, new Shift(X: 30));
        c.Picture(Layers.BG_TITLE_04, Sheet[Sprites.BG_TITLE_04]).At(660, 464).Sway(loop, new Shift(X: -30));
        c.Picture(Layers.BG_TITLE_08, Sheet[Sprites.BG_TITLE_08]).At(400, 392).Sway(loop, new Shift(X: 20));
    }

    private static void ComposeCaption(Composition c)
    {
        c.Stretch(60);
        c.Picture(AeId.caption.CAPTION_, CaptionSheet[AtlasId.caption.CAPTION]).At(Middle, 529);
        c.Text(AeId.caption.TEXT_POS, SystemTexts.Caption, Palette.Cream).At(Middle, 527).Faded(0.85f);
    }
}
