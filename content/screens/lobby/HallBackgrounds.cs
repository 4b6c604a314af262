/*
 * Paints and animates the hall behind the lobby screens, once for each row of Moods. Plan makes a
 * sheet for a mood, holding the still picture and the sprites that move, and registers a screen
 * that Compose builds from that sheet. DrawHall first calls the mood's own sky method, then lays
 * the room over it and tints both room and light by Gloom. Still picture and animation use the
 * same screen coordinates, with the origin at the top left.
 */
namespace GlimraTile.Content;

/// <summary>The Guild Hall in its three moods: an ordinary dusk, the shadow of Umbra, and the morning after the last beacon.</summary>
internal sealed class HallBackgrounds : IRecipe
{
    private const int LoopFrames = 480;
    /// <summary>
    /// Planet numbers, which Globe passes on to PlanetArt.Source.
    /// </summary>
    private const int Tidewell = 2, Rime = 3, Aureole = 6, Umbra = 7;

    private static readonly SKRect SkyBox = new(270, 30, 950, 380);

    /// <summary>
    /// Drop is how far the lantern's centre hangs below the top of the screen. Its cord reaches 108
    /// * Scale above that centre, so Drop must stay below this or the cord's end comes into view:
    /// the first has 70 against 86.4.
    /// </summary>
    private static readonly (float X, float Drop, float Scale)[] Lanterns = [(160, 70, 0.8f), (304, 70, 1.05f), (356, 34, 0.7f)];

    private static readonly (float X, float Y, float Scale)[] Glints =
        [(470, 110, 1), (760, 112, 0.7f), (326, 196, 0.8f), (888, 186, 0.9f), (440, 306, 0.6f), (720, 312, 0.7f)];

    private static readonly Mood[] Moods =
    [
        new(Id.Atlas.BG_LOBBY_BG_LOBBY_00, Id.Ae.COMMON_BG_LOBBY_00, Dusk, Gloom: 0),
        new(Id.Atlas.BG_LOBBY_BG_LOBBY_01, Id.Ae.COMMON_BG_LOBBY_01, NearUmbra, Gloom: 0.5f),
        new(Id.Atlas.BG_LOBBY_BG_LOBBY_02, Id.Ae.COMMON_BG_LOBBY_02, Dawn, Gloom: 0),
    ];

    public void Plan(BakePlan plan)
    {
        foreach (var mood in Moods)
        {
            var sheet = new SpriteSheet(mood.Atlas, blocks: true)
            {
                { 0, 960, 544, art => art.At(-480, -272, screen => DrawHall(screen, mood)) },
                { "lantern", 40, 220, art => DrawLantern(art, mood) },
                { "glow", 230, 230, art => art.Halo(Palette.Amber, 115), 0.5f },
                { "glint", 20, 20, art => art.Halo(Palette.Cream.Faint(0.3f), 10).Sparkle(5) },
            };
            sheet.AddTo(plan);
            plan.Screen(mood.Animation, c => Compose(c, sheet, mood));
        }
    }

    private static void DrawHall(Art art, Mood mood)
    {
        // The sky must come first, as the room is painted over it and covers what spills past the
        // window, such as the lower part of Umbra in NearUmbra.
        mood.Sky(art);
        art.Layer(room => room.SvgAt("art/lobby/hall.svg", null).Sign("lantern", 44, 232, 64), tint: Palette.Night.Faint(mood.Gloom));
        // The darker the mood, the weaker the lamplight: a gloom of 0.5 takes this wash from 0.3
        // to 0.05 and the next from 0.5 to 0.15. This one reaches zero at a gloom of 0.6.
        Wash(art, Palette.Amber.Faint(0.3f - mood.Gloom / 2), Shape.Box(680, 80, Guild.Centre, 412));
        Wash(art, SKColor.Parse("#E8907A").Faint(0.5f - mood.Gloom * 0.7f), Shape.Box(400, 500, 132, 230));
    }

    private static void Dusk(Art art)
    {
        Sky(art, Brush.Down("#0A0B24", "#1E2260", "#4A3A8A"), 0x59A050B0, 0x593A7AD0);
        Horizon(art, Palette.Peach, "#5E8C96", "#24406A");
        art.Globe(Aureole, 68, 344, 322).Globe(Rime, 34, 738, 152);
    }

    private static void NearUmbra(Art art)
    {
        Sky(art, Brush.Down("#05050F", "#100E2C", "#261A48"), 0x406A30A0, 0x3020406A);
        art.At(850, 398, at => at.Globe(Umbra, 400, lit: false), turn: -30).Globe(Aureole, 30, 352, 316);
    }

    private static void Dawn(Art art)
    {
        Sky(art, Brush.Down("#23265C", "#7A4E96", "#F4A47C"), 0x70FF9AB0, 0x50FFE3A3);
        Horizon(art, Palette.Glow, "#F2C88A", "#8A5A7A");
        art.Globe(Umbra, 96, 350, 312).Globe(Rime, 34, 738, 152).Globe(Tidewell, 40, 496, 160);
    }

    private static void Sky(Art art, Brush depth, SKColor leftCloud, SKColor rightCloud)
    {
        art.Fill(Shape.Rounded(SkyBox, 0), depth);
        Wash(art, leftCloud, Shape.Box(440, 220, 430, 190));
        Wash(art, rightCloud, Shape.Box(440, 240, 800, 170));
        // The seed is fixed, so the stars stand in the same places in all three moods.
        art.StarField(SkyBox, 150, seed: 7);
    }

    /// <summary>
    /// The land is the top of a great circle that peaks at 690 - 390 = 300. The rectangle holds
    /// only the strip in view, so the colours run their full range there and not over the whole
    /// circle. The air is a circle 6 units larger, drawn first, and shows as a band along the edge.
    /// </summary>
    private static void Horizon(Art art, SKColor air, string lit, string shaded) => art
        .Fill(Shape.Circle(396, 930, 690), air.Faint(0.7f), 14)
        .Within(Shape.Circle(390, 930, 690), land =>
            land.Fill(Shape.Rounded(new SKRect(700, 298, 960, 370), 0), Brush.Down(lit, shaded)))
        .Stroke(Shape.Circle(390, 930, 690), "#CCFFE0C0", 1.5f);

    /// <summary>
    /// The last stop is fully clear, so the oval fades out without an edge.
    /// </summary>
    private static void Wash(Art art, SKColor colour, SKRect box) =>
        art.Fill(Shape.Oval(box), Brush.Outward(
            colour, colour.Faint(0.55f), colour.Faint(0.22f), colour.Faint(0.06f), colour.Faint(0)));

    /// <summary>The lantern is at the sprite's centre, with its cord above it.</summary>
    private static void DrawLantern(Art art, Mood mood) => art.Layer(
        lamp => lamp.Stroke(Shape.Path("M0,-108V-25"), "#8A5A2B", 1.6f).Sign("lantern", 80),
        tint: Palette.Violet.Faint(mood.Gloom));

    private static void Compose(Composition c, SpriteSheet sheet, Mood mood)
    {
        // All three moods are composed with the ids of the first, which relies on their animations
        // numbering the marker and the background layer alike.
        var loop = c.Marker(AeId.Bg_lobby_00.LOOP, LoopFrames);
        c.Picture(AeId.Bg_lobby_00.BG_LOBBY, sheet[0]).At(480, 272);
        foreach (var (index, (x, y, scale)) in Glints.Index())
        {
            // The last two arguments vary with the index so that the glints do not move as one:
            // the first gets 2 and 0, the second 3 and 0.37.
            c.Picture(Composition.Extra, sheet["glint"]).At(x, y).Scaled(scale)
                .Sway(loop, new Shift(Scale: 1.5f), 2 + index % 2, index * 0.37f);
        }

        foreach (var (index, (x, drop, scale)) in Lanterns.Index())
        {
            // The group's origin is at the top of the screen, so the lantern and its glow swing
            // from there and not about their own centres.
            var hook = c.Group(x, 0).Sway(loop, new Shift(Turn: 2.2f), 2, index * 0.3f);
            c.Picture(Composition.Extra, sheet["glow"]).At(0, drop).Scaled(scale).Faded(0.75f - mood.Gloom).Under(hook)
                .Sway(loop, new Shift(Scale: 1.07f), 5 + index, index * 0.2f);
            c.Picture(Composition.Extra, sheet["lantern"]).At(0, drop).Scaled(scale).Under(hook);
        }
    }

    /// <param name="Gloom">How much of the room is lost in the dark, from 0 to 1.</param>
    private sealed record Mood(Id.Atlas Atlas, Id.Ae Animation, Action<Art> Sky, float Gloom);
}
