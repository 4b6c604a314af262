using Ids = AtlasId.EventStaffRoll;

namespace GlimraTile.Content;

/// <summary>The pictures of the staff roll: each story picture as a postcard from a lit planet, and the names beside it.</summary>
internal static class StaffRollSprites
{
    public const int Cards = 10;
    public const float CloudPeriod = 500;

    private const string Backdrop = "art/story/credits.svg";
    private const float PhotoWidth = 480, PhotoHeight = 272, Border = 9, Shadow = 24;
    private const float NamesWidth = 340, NamesHeight = 190;
    private const float PlanetSize = 130, PoseSize = 260;

    public static int Postcard(int card) => Ids.STAFFROLL01_BG + 2 * card;

    /// <summary>The same card in every language: the names are those that the people and things call themselves.</summary>
    public static int Names(int card) => Ids.STAFFROLL01 + 2 * card;

    /// <summary>Of the cards 1 to 8.</summary>
    public static int Planet(int card) => Ids.ROLL_02_1 + 2 * (card - 1);

    /// <summary>Of every card but the last.</summary>
    public static int Pose(int card) => Ids.ROLL_01_2 + 2 * card;

    public static SpriteSheet Sheet()
    {
        var sheet = new SpriteSheet(Id.Atlas.EVENT_STAFFROLL, blocks: true)
        {
            { Ids.BRAWN, Demo.Width, Demo.Height, art => art.Svg(Backdrop, "sky"), 1.5f },
            { Ids.ROLL_10, 174, 108, art => art.Svg("art/cast/moth.svg") },
            { Ids.ROLL_FIN, 900, 200, DrawPlanetsInARow },
            { "far_clouds", Demo.Width, Demo.Height, art => art.Svg(Backdrop, "far-clouds") },
            { "near_clouds", Demo.Width, Demo.Height, art => art.Svg(Backdrop, "near-clouds") },
            new Unshown(Names(Cards - 1)),
        };
        for (int card = 0; card < Cards; card++)
        {
            AddCard(sheet, card);
        }

        return sheet;
    }

    public static SpriteSheet Noise() => new(Id.Atlas.NOISE) { { AtlasId.Noise.STAFFROLL_NOISE, 240, 136, DrawVignette } };

    private static void AddCard(SpriteSheet sheet, int card)
    {
        const float Margin = 2 * (Border + Shadow);
        var demo = Demo.All[card];
        sheet.Add(Postcard(card), PhotoWidth + Margin, PhotoHeight + Margin, art => DrawPostcard(art, demo));
        if (demo != Demo.Ending)
        {
            sheet.Add(Names(card), NamesWidth, NamesHeight, art => DrawNames(art, StaffCard.At(card).Names));
            sheet.Add(Pose(card), PoseSize, PoseSize, art => DrawPose(art, new CastPose(StaffCard.At(card).Pose)));
        }

        if (demo.IsPlanet)
        {
            sheet.Add(Planet(card), PlanetSize, PlanetSize, art => art.Svg(PlanetArt.Source(demo.Name)));
        }
    }

    private static void DrawPostcard(Art art, Demo demo)
    {
        var paper = Shape.Rounded(art.Inset(Shadow), 12);
        art.At(0, 6, below => below.Fill(paper, Palette.Night.Faint(0.7f), blur: 8))
            .Fill(paper, Brush.Down("#FFF8EA", "#E6D2BC"))
            .Within(
                Shape.Rounded(Shape.Box(PhotoWidth, PhotoHeight), 6),
                photo => photo.At(0, 0, demo.DrawAlight, PhotoWidth / Composition.ScreenWidth));
    }

    private static void DrawNames(Art art, string[] names)
    {
        float size = names.Length == 1 ? 44 : 26, leading = size * 1.45f, top = art.Bounds.Top + 22;
        art.Stroke(Shape.Path($"M-70,{top - 14}H-12M12,{top - 14}H70"), Palette.Brass, 1.2f)
            .Fill(Shape.Circle(3, 0, top - 14), Palette.Glow);
        for (int i = 0; i < names.Length; i++)
        {
            var line = Shape.Box(NamesWidth - 20, leading, 0, top + (i + 0.5f) * leading);
            art.Fill(Lettering.Fit(names[i], size, line), Brush.Down(Palette.Cream, Palette.Glow));
        }
    }

    private static void DrawPose(Art art, CastPose pose) => (pose with { Y = pose.IsWick ? 0 : -44, Scale = 0.56f }).Draw(art);

    private static void DrawPlanetsInARow(Art art)
    {
        for (int i = 0; i < Demo.Planets.Length; i++)
        {
            float across = i - 3.5f;
            art.SvgAt(PlanetArt.Source(Demo.Planets[i]), null, across * 106, across * across * 4 - 24, 0.62f);
        }
    }

    private static void DrawVignette(Art art)
    {
        SKColor clear = Palette.Night.Faint(0);
        var pastTheCorners = Shape.Oval(Shape.Box(art.Bounds.Width * 1.45f, art.Bounds.Height * 1.45f));
        art.Fill(pastTheCorners, Brush.Outward(clear, clear, clear, Palette.Night.Faint(0.3f)));
    }
}
