/*
 * Draws the tutorial pictures as boards of blocks and beams, with baked words in two of them. Plan
 * walks the table and gives each atlas one sprite, number 0, filled by its method. The methods
 * place everything by hand around the origin: no rule of the game is checked, so beams, colours
 * and quarter turns must be kept consistent with each other. Call order is drawing order.
 */
using static GlimraTile.Content.Palette;

namespace GlimraTile.Content;

/// <summary>
/// The ten diagrams of the licence tests. Unturned, an emitter shines to the right, a receiver's funnel points left,
/// a splitter's stem points down, and a mirror or prism joins the right and the bottom.
/// </summary>
internal sealed class LessonPictures : IRecipe
{
    /// <summary>
    /// Plan bakes only what is listed here, so a new picture needs an entry as well as a method.
    /// </summary>
    private static readonly Dictionary<Id.Atlas, Action<Art>> Pictures = new()
    {
        [Id.Atlas.TUTORIAL_TUTORIAL_PICTURE01] = Goal,
        [Id.Atlas.TUTORIAL_TUTORIAL_PICTURE02] = Pushing,
        [Id.Atlas.TUTORIAL_TUTORIAL_PICTURE03] = Carrying,
        [Id.Atlas.TUTORIAL_TUTORIAL_PICTURE04] = Splitters,
        [Id.Atlas.TUTORIAL_TUTORIAL_PICTURE05] = Prism,
        [Id.Atlas.TUTORIAL_TUTORIAL_PICTURE06] = Crossing,
        [Id.Atlas.TUTORIAL_TUTORIAL_PICTURE07] = PushedByLight,
        [Id.Atlas.TUTORIAL_TUTORIAL_PICTURE08] = WhiteLight,
        [Id.Atlas.LGJA_TUTORIAL_TUTORIAL_PICTURE09] = MouseControls,
        [Id.Atlas.LGJA_TUTORIAL_TUTORIAL_PICTURE10] = Mixing,
    };

    public void Plan(BakePlan plan)
    {
        foreach (var (atlas, draw) in Pictures)
        {
            new SpriteSheet(atlas) { { 0, TutorialWindows.PictureWidth, TutorialWindows.PictureHeight, draw } }.AddTo(plan);
        }
    }

    /// <summary>
    /// The mirror at (3, 2) is turned by two quarters to join left and top, and the unturned one at
    /// (3, 0) joins bottom and right, which carries the beam up and on to the receiver.
    /// </summary>
    private static void Goal(Art art) => new Diagram(art, 7, 3, 68)
        .Beam(Green, (0, 2), (3, 2), (3, 0), (6, 0))
        .Block("emitter-green", 0, 2).Block("mirror", 3, 2, 2).Block("mirror", 3, 0, 0).Block("receiver-green", 6, 0)
        .Block("wick", 5, 2);

    /// <summary>
    /// Before and after: the beam first passes over the mirror's column, then is turned upwards
    /// once the mirror stands in its row. Its ends at -0.45 and 2.45 stop just inside the board's
    /// edge, as if it came from beyond.
    /// </summary>
    private static void Pushing(Art art)
    {
        new Diagram(art, 3, 3, 68, -140).Beam(Green, (-0.45f, 0), (2.45f, 0))
            .Block("mirror", 1, 1, 2).Block("wick", 1, 2).Trail((1, 1), (1, 0.15f)).Pointer(1, 1);
        // Each board is 204 wide and 140 off centre, which leaves a gap of 76 for this arrow.
        art.Chevron(28, Mist);
        new Diagram(art, 3, 3, 68, 140).Beam(Green, (-0.45f, 0), (1, 0), (1, -0.45f)).Block("mirror", 1, 0, 2).Block("wick", 1, 2);
    }

    /// <summary>
    /// Left, the trail lifts the mirror over to the wick; right, the mirror is held and then put
    /// down.
    /// </summary>
    private static void Carrying(Art art)
    {
        new Diagram(art, 3, 2, 76, -140).Block("wick", 0, 1).Block("mirror", 1, 1, 2)
            .Trail((1, 0.9f), (1, 0.1f), (0, 0.1f), (0, 0.38f)).Pointer(1, 1);
        // The held mirror is drawn before the wick, which therefore covers it where they overlap.
        // The one at opacity 0.3 marks the place where it will go.
        new Diagram(art, 3, 2, 76, 140).Block("mirror", 1, 0.4f, 2).Block("wick", 1, 1).Block("mirror", 2, 1, 2, 0.3f)
            .Trail((1.2f, 1.1f), (2, 1.1f)).Pointer(1.1f, 1.15f);
    }

    /// <summary>
    /// The same unturned splitter used both ways: light entering by the stem leaves left and right,
    /// and red and green from the sides leave by the stem as yellow.
    /// </summary>
    private static void Splitters(Art art)
    {
        new Diagram(art, 5, 3, 50, -138).Beam(Blue, (2, 2), (2, 0)).Beam(Blue, (0, 0), (4, 0))
            .Block("emitter-blue", 2, 2, 3).Block("splitter", 2, 0).Block("receiver-blue", 0, 0, 2).Block("receiver-blue", 4, 0);
        new Diagram(art, 5, 3, 50, 138).Beam(Red, (0, 0), (2, 0)).Beam(Green, (4, 0), (2, 0)).Beam(Yellow, (2, 0), (2, 2))
            .Block("emitter-red", 0, 0).Block("emitter-green", 4, 0, 2).Block("splitter", 2, 0).Block("receiver-yellow", 2, 2, 1);
    }

    /// <summary>
    /// The blue cube adds blue to red, and the red prism lets red go straight on while the blue
    /// rest turns up.
    /// </summary>
    private static void Prism(Art art) => new Diagram(art, 7, 3, 68)
        .Beam(Red, (0, 2), (2, 2)).Beam(Magenta, (2, 2), (4, 2)).Beam(Red, (4, 2), (6, 2)).Beam(Blue, (4, 2), (4, 0))
        .Block("emitter-red", 0, 2).Block("cube-blue", 2, 2).Block("prism-red", 4, 2, 2)
        .Block("receiver-red", 6, 2).Block("receiver-blue", 4, 0, 3);

    /// <summary>
    /// Three trails cross the beam's row at the half block, the cube and the wall. The second
    /// starts at column 2.4 to keep clear of the wick, which is drawn last, over the first trail's
    /// start.
    /// </summary>
    private static void Crossing(Art art) => new Diagram(art, 7, 3, 68)
        .Beam(Green, (0, 1), (4, 1)).Beam(Yellow, (4, 1), (6, 1))
        .Block("emitter-green", 0, 1).Block("half", 2, 1).Block("cube-red", 4, 1).Block("wall", 6, 1)
        .Trail((2, 2), (2, 0)).Trail((2.4f, 2), (4, 2), (4, 0)).Trail((4, 2), (6, 2), (6, 0)).Block("wick", 2, 2);

    /// <summary>
    /// One mirror shown three times, at opacity 0.25, 0.5 and 1, as the red beam drives it right.
    /// Turned by three quarters it joins top and right, so red meets its back while green is led to
    /// the receiver.
    /// </summary>
    private static void PushedByLight(Art art) => new Diagram(art, 7, 3, 68)
        .Beam(Red, (0, 2), (5, 2)).Block("emitter-red", 0, 2)
        .Block("mirror", 2, 2, 3, 0.25f).Block("mirror", 3.5f, 2, 3, 0.5f)
        .Beam(Green, (5, 0), (5, 2), (6, 2)).Block("mirror", 5, 2, 3).Block("emitter-green", 5, 0, 1).Block("receiver-green", 6, 2)
        .Trail((2, 1.15f), (4.3f, 1.15f));

    /// <summary>
    /// Adds up in LightHue's numbers: red 4 and green 2 make yellow 6, and blue 1 makes white 7.
    /// </summary>
    private static void WhiteLight(Art art) => new Diagram(art, 7, 3, 68)
        .Beam(Red, (0, 1), (2, 1)).Beam(Yellow, (2, 1), (4, 1)).Beam(White, (4, 1), (6, 1))
        .Block("emitter-red", 0, 1).Block("cube-green", 2, 1).Block("cube-blue", 4, 1).Block("receiver-white", 6, 1);

    private static void Mixing(Art art)
    {
        (string Emitter, SKColor From, string Cube, string Mix, SKColor To)[] rows =
            [("green", Green, "red", "yellow", Yellow), ("blue", Blue, "green", "cyan", Cyan), ("red", Red, "blue", "magenta", Magenta)];
        foreach (var (index, row) in rows.Index())
        {
            // Rows at -72, 0 and 72; with cells of 62 that leaves 10 between the boards.
            float y = (index - 1) * 72;
            new Diagram(art, 5, 1, 62, -80, y).Beam(row.From, (0, 0), (2, 0)).Beam(row.To, (2, 0), (4, 0))
                .Block($"emitter-{row.Emitter}", 0, 0).Block($"cube-{row.Cube}", 2, 0).Block($"receiver-{row.Mix}", 4, 0);
            // The mix's name picks both the receiver's drawing and the text's key, so it must
            // exist in both.
            art.Label(art.Language[$"lessons.pictures.{row.Mix}"], 22, row.To, Shape.Box(160, 40, 182, y), Align.Left);
        }
    }

    private static void MouseControls(Art art)
    {
        // Paths around the mouse's middle, before scaling: the buttons fill the upper halves of a
        // body 52 wide and 76 high.
        const string Left = "M0,-38A26,26 0 0 0 -26,-12V-4H0Z", Right = "M0,-38A26,26 0 0 1 26,-12V-4H0Z", Wheel = "M-5,-30H5V-10H-5Z";
        (string Key, string Lit, string Sign)[] controls =
        [
            ("pan", Left, "M-36,0H-50M-45,-5L-50,0L-45,5M36,0H50M45,-5L50,0L45,5"),
            ("zoom", Wheel, "M42,-36V-4M37,-31L42,-36L47,-31M37,-9L42,-4L47,-9"),
            ("orbit", Right, "M-40,16A48,16 0 1 0 42,17M42,27L42,17L52,16"),
            ("reset", Right, "M24,-40L30,-48M33,-31L42,-35M13,-46L14,-55"),
        ];
        foreach (var (index, (key, lit, sign)) in controls.Index())
        {
            // Centres at -201, -67, 67 and 201.
            float x = (index - 1.5f) * 134;
            var body = Shape.Rounded(Shape.Box(52, 76), 26);
            // The sign comes first so that the body hides what runs behind it. The wheel's pill
            // covers the lit wheel path, so it has to turn amber itself.
            art.At(x, -32, mouse => mouse
                .Stroke(Shape.Path(sign), Glow, 2.6f).Fill(body, Brush.Down("#4A4C86", "#2C2F60")).Fill(Shape.Path(lit), Amber)
                .Stroke(body, Mist, 2).Stroke(Shape.Path("M-26,-4H26M0,-38V-30M0,-10V-4"), Mist, 2)
                .Fill(Shape.Pill(Shape.Box(10, 20, 0, -20)), lit == Wheel ? Amber : Glass)
                .Stroke(Shape.Pill(Shape.Box(10, 20, 0, -20)), Mist, 2), 1.15f);
            // At 128 wide, the boxes stay 6 apart.
            art.Label(art.Language[$"lessons.pictures.{key}"], 16, box: Shape.Box(128, 64, x, 68));
        }
    }
}
