/*
 * Draws and animates the scene beside the title menu. AddSprites runs once, from TitleSprites'
 * static constructor, and Compose later looks the sprites up by the same names or by CUBE_01 plus
 * an index. The tables of planets, cubes and fireflies drive the drawing, the placing and the
 * timing, so a row's position in its table matters too. The caller owns the three cues: things
 * arrive on enter, drift on idle and go on leave.
 */
using Sprites = AtlasId.Title;

namespace GlimraTile.Content;

/// <summary>The picture beside the title menu: Wick lights a lantern on a floating island, under the seven other planets.</summary>
internal static class TitleVignette
{
    /// <summary>
    /// Drawn from twice, once without the lantern and once with only the lantern, so that the
    /// lantern can swing by itself.
    /// </summary>
    private const string Island = "art/title/island.svg";

    /// <summary>A planet's source is 200 wide, around a globe of half that.</summary>
    private const float PlanetSpan = 200;

    // Places on the island are those of its source, less this point.
    private static readonly SKPoint IslandCentre = new(700, 400);
    /// <summary>
    /// In the drawing this is the point (742, 239).
    /// </summary>
    private static readonly SKPoint LanternHook = new(42, -161);

    /// <summary>
    /// Scale sets the sprite's size as well as the depth of its sway: umbra is 200 * 0.22 = 44 wide
    /// and aureole 196. The order sets who enters first and who sways which way.
    /// </summary>
    private static readonly (string Name, float X, float Y, float Scale)[] Planets =
    [
        ("umbra", 506, 62, 0.22f), ("rime", 664, 66, 0.32f), ("sirocco", 492, 210, 0.3f), ("ratchet", 672, 160, 0.23f),
        ("tidewell", 560, 128, 0.5f), ("cinder", 910, 256, 0.37f), ("aureole", 838, 108, 0.98f),
    ];

    /// <summary>
    /// The index picks the sprite after CUBE_01, so the order ties each colour to its id.
    /// </summary>
    private static readonly (SKColor Light, float X, float Y, float Turn)[] Cubes =
        [(Palette.Red, 506, 388, -12), (Palette.Green, 884, 362, 10), (Palette.Blue, 868, 442, -8)];

    /// <summary>
    /// Measured from the island's group, which stands at (700, 388): the second one, (0, -168),
    /// shows at (700, 220).
    /// </summary>
    private static readonly SKPoint[] Fireflies =
        [new(-140, -80), new(0, -168), new(126, -100), new(140, -44), new(66, -62), new(-112, -138)];

    private static SpriteSheet Sheet => TitleSprites.Sheet;

    public static void AddSprites(SpriteSheet sheet)
    {
        foreach (var (name, _, _, scale) in Planets)
        {
            sheet.Add(name, PlanetSpan * scale, PlanetSpan * scale, art => art.Svg(PlanetArt.Source(name), hide: ["light"]));
        }

        sheet.Add("island", 320, 400, art => art.SvgAt(Island, null, -IslandCentre.X, -IslandCentre.Y, hide: ["lantern"]));
        // Moves the hook to the sprite's origin, by -742 and -239, so that the lantern turns about
        // its hook and ComposeIsland can place it at LanternHook.
        sheet.Add("lantern", 60, 124, art =>
            art.SvgAt(Island, "lantern", -IslandCentre.X - LanternHook.X, -IslandCentre.Y - LanternHook.Y));
        sheet.Add("lantern light", 260, 260, art => art.Halo(Palette.Peach.Faint(0.5f), 130).Halo(Palette.Amber.Faint(0.7f), 64), 1);
        sheet.Add("wick", 170, 200, art => art
            .Fill(Shape.Oval(Shape.Box(68, 12, 2, 93)), Palette.Night.Faint(0.4f))
            .SvgAt("art/cast/wick.svg", "lighting", scale: 0.62f));
        sheet.Add("firefly", 20, 20, art => art.Halo(Palette.Glow.Faint(0.8f), 10).Fill(Shape.Circle(1.4f), Palette.Cream));
        sheet.Add(Sprites.CUBE_01, Cubes.Length, 56, 56, (art, i) => DrawCube(art, Cubes[i].Light));
    }

    public static void Compose(Composition c, Cue enter, Cue idle, Cue leave)
    {
        foreach (var (i, (name, x, y, scale)) in Planets.Index())
        {
            // Even planets start one way and odd ones the other, and larger ones go further: 1.94
            // for umbra, 3.46 for aureole.
            c.Picture(Composition.Extra, Sheet[name]).At(x, y).PopIn(enter.Stagger(i, Planets.Length), 0.6f).FadeOut(leave)
                .Sway(idle, new Shift(Y: (i % 2 == 0 ? 1 : -1) * (1.5f + 2 * scale)));
        }

        // The 388 is a place on the screen, not the 400 of IslandCentre, which belongs to the
        // drawing. The group carries all its parts in and out, so ComposeIsland needs no leave
        // cue.
        ComposeIsland(c, c.Group(700, 388).SlideIn(enter, 0, 36).Sway(idle, new Shift(Y: -3), 2).SlideOut(leave, 0, 14), enter, idle);
        foreach (var (i, (_, x, y, turn)) in Cubes.Index())
        {
            c.Picture(Composition.Extra, Sheet[Sprites.CUBE_01 + i]).At(x, y).Turned(turn)
                .PopIn(enter.After(14).Stagger(i, Cubes.Length), 0.3f).PopOut(leave)
                .Sway(idle, new Shift(Y: 4, Turn: turn / 2), 1 + i % 2);
        }
    }

    private static void ComposeIsland(Composition c, Layer island, Cue enter, Cue idle)
    {
        c.Picture(Composition.Extra, Sheet["island"]).Under(island);
        // Composed before the lantern so that it glows behind it, 33 below the hook.
        c.Picture(Composition.Extra, Sheet["lantern light"]).At(LanternHook.X, LanternHook.Y + 33).Under(island)
            .PopIn(enter.After(16), 0.3f).Pulse(idle, new Shift(Scale: 0.93f, Alpha: 0.8f), 4);
        c.Picture(Composition.Extra, Sheet["lantern"]).At(LanternHook.X, LanternHook.Y).Under(island)
            .Sway(idle, new Shift(Turn: 3), 3);
        c.Picture(Composition.Extra, Sheet["wick"]).At(-40, -86).Under(island).Pulse(idle, new Shift(Y: -1, ScaleY: 1.012f), 5);
        foreach (var (i, place) in Fireflies.Index())
        {
            // The remainders by 2 and by 3 pair up differently for each index from 0 to 5, so no
            // two of the six move alike. A seventh would repeat the first.
            c.Picture(Composition.Extra, Sheet["firefly"]).At(place.X, place.Y).Under(island)
                .Sway(idle, new Shift(X: i % 2 == 0 ? 10 : -10), 1 + i % 2).Sway(idle, new Shift(Y: -7), 2 + i % 3)
                .Pulse(idle, new Shift(Alpha: 0.25f), 3 + i % 3);
        }
    }

    private static void DrawCube(Art art, SKColor light)
    {
        // One shape serves the colour, the shading and the gold edge, so they coincide. The brown
        // block under it is 1 larger and 3 lower, and shows as a rim below.
        var face = Shape.Rounded(Shape.Box(22, 22), 5);
        art.Halo(light.Faint(0.5f), 28)
            .Fill(Shape.Rounded(Shape.Box(23, 23, 0, 3), 5.5f), "#7A4A22")
            .Fill(face, light)
            .Fill(face, Brush.Down(Palette.White.Faint(0.2f), Palette.Night.Faint(0.35f)))
            .Stroke(face, Palette.Gold, 1.6f)
            .Mark(light, 5.5f, Palette.White);
    }
}
