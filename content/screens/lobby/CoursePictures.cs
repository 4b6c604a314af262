/*
 * Bakes the pictures of the three extra course cards, with one sprite sheet for each course. Plan
 * walks the Courses table and hands each row's name and scene method to DrawCard, which frames the
 * scene and sets two texts below it. Each scene lays a sky with Night and then builds on it,
 * mostly with small pieces such as Floor, Emitter and Mirror. Those pieces are drawn round the
 * origin, so a scene places them with At. CoursesScreen sizes its windows and slots by Width and
 * Height, so a change here moves its layout too.
 */
namespace GlimraTile.Content;

/// <summary>The cards of the three extra courses: each a small scene of what its stages are like, above its name.</summary>
internal sealed class CoursePictures : IRecipe
{
    public const float Width = 188, Height = 264;

    /// <summary>
    /// With the origin at the card's centre, the scene reaches from -42 - 84 = -126 to -42 + 84 =
    /// 42. That leaves 6 units above it, as at its sides, and keeps clear of the name, whose box
    /// starts at 67 - 16 = 51.
    /// </summary>
    private const float SceneY = -42, SceneHeight = 168;

    private static readonly (Id.Atlas Atlas, string Name, Action<Art> Scene)[] Courses =
    [
        (Id.Atlas.LGJA_DLCCOURSE_DLCCOURSE01, "pocket", DrawPocket),
        (Id.Atlas.LGJA_DLCCOURSE_DLCCOURSE02, "chain", DrawChain),
        (Id.Atlas.LGJA_DLCCOURSE_DLCCOURSE03, "grand", DrawGrand),
    ];

    public void Plan(BakePlan plan)
    {
        foreach (var (atlas, name, scene) in Courses)
        {
            // The loop variables are new in each round, so the lambda keeps its own name and scene
            // even if it runs after the loop has ended.
            new SpriteSheet(atlas) { { 0, Width, Height, art => DrawCard(art, name, scene) } }.AddTo(plan);
        }
    }

    private static void DrawCard(Art art, string name, Action<Art> scene)
    {
        art.At(0, SceneY, at => at.Framed(Shape.Box(Width - 12, SceneHeight), scene))
            .Label(art.Language[$"planets.{name}.name"], 24, Palette.Glow, Shape.Box(164, 32, 0, 67))
            .Body(art.Language[$"lobby.courses.{name}"], 13, Palette.Mist, Shape.Box(170, 40, 0, 103));
    }

    /// <summary>A whole stage inside a pocket watch.</summary>
    private static void DrawPocket(Art art)
    {
        var brass = Brush.Down("#FFE3A3", "#D6A65A", "#96642E");
        // The watch is drawn after its crown and so covers the crown's foot. The floor just fits
        // the glass: its square is 78 wide, so its corners lie 39 * 1.414 = 55.2 from the middle,
        // inside the radius of 56.
        Night(art, "#123A4E", "#2E8490", 1).Halo(Palette.Hologram.Faint(0.4f), 100)
            .Stroke(Shape.Path("M0,-70Q40,-92 92,-58"), Palette.Brass, 2)
            .Stroke(Shape.Circle(9, 0, -66), brass, 3)
            .Fill(Shape.Rounded(Shape.Box(16, 12, 0, -54), 3), brass)
            .At(0, 12, watch => watch
                .Shadow(Shape.Circle(64)).Fill(Shape.Circle(63), brass).Fill(Shape.Circle(56), Palette.Glass)
                .At(0, 0, face => Floor(face, 3, 3, 25))
                .Beam(Palette.Red, "M-25,25H25V-25", 3)
                .At(-25, 25, Emitter).At(25, 25, Mirror).At(25, -25, at => Receiver(at, Palette.Red))
                .At(-25, -25, at => Cube(at, Palette.Blue))
                .Fill(Shape.Path("M-48,-14A50,50 0 0 1 -6,-50A80,80 0 0 0 -48,-14Z"), Palette.White.Faint(0.3f)));
    }

    /// <summary>A beam that shoves a cube along, which sets off the next beam.</summary>
    private static void DrawChain(Art art) => Night(art, "#2A1848", "#8A4A7E", 2).At(0, 0, floor => Floor(floor, 6, 5, 25)
        .Beam(Palette.Green, "M-62,50H-12V0H26", 3).Beam(Palette.Blue, "M62,-50H-62V-12", 3)
        .At(-62, 50, Emitter).At(-12, 50, Mirror).At(-12, 0, Mirror).At(37, 0, at => Cube(at, Palette.Green))
        .At(56, 0, at => at.Chevron(10, Palette.Glow)).At(65, 0, at => at.Chevron(10, Palette.Glow.Faint(0.5f)))
        .At(62, -50, Emitter, turn: 180).At(-62, -50, Mirror).At(-62, 0, at => Receiver(at, Palette.Blue))
        .At(37, 50, at => Cube(at, Palette.Red)), 1.06f, -8);

    /// <summary>A floor that runs to the horizon.</summary>
    private static void DrawGrand(Art art)
    {
        const float Horizon = -6;
        Night(art, "#23265C", "#B0628E", 3).At(0, Horizon, at => at.Halo(Palette.Peach, 120).Halo(Palette.Glow, 46))
            .Fill(Shape.Rounded(new SKRect(-100, Horizon, 100, 90), 0), Brush.Down("#54428E", "#1B1E42"));
        // The lines fan out from 7 units apart at the horizon to 44 apart at the bottom. The
        // outermost end at x = 616 on either side, far outside the picture, so that the floor's
        // sides are not left bare.
        for (int line = -14; line <= 14; line++)
        {
            art.Stroke(Shape.Path($"M{line * 7},{Horizon}L{line * 44},90"), Palette.Mist.Faint(0.25f), 0.8f);
        }

        // The gaps widen towards the viewer, by 4, 6, 8, 11, 15 and 21 units, which makes the rows
        // seem to recede.
        foreach (int depth in new[] { 3, 7, 13, 21, 32, 47, 68 })
        {
            art.Stroke(Shape.Path($"M-100,{Horizon + depth}H100"), Palette.Mist.Faint(0.25f), 0.8f);
        }

        // The turns follow the beams. An emitter points right at turn 0, and the left beam sets
        // out 34 across and 42 up, an angle of 51 degrees, hence -51. The right one mirrors it
        // with -180 + 51 = -129.
        art.Beam(Palette.Red, "M-64,62L-30,20H-14L-3,-6", 2.4f).Beam(Palette.Green, "M0,66V-6", 2.4f)
            .Beam(Palette.Blue, "M64,62L30,20H14L3,-6", 2.4f).Beam(Palette.White, "M0,-8V-90", 4)
            .At(-64, 62, Emitter, 1.1f, -51).At(0, 66, Emitter, 1.1f, -90).At(64, 62, Emitter, 1.1f, -129)
            .At(0, Horizon - 2, at => at.Halo(Palette.White, 22).Sparkle(17));
    }

    private static Art Night(Art art, string top, string bottom, int seed)
    {
        var sky = Shape.Box(Width, SceneHeight);
        return art.Fill(Shape.Rounded(sky, 0), Brush.Down(top, bottom)).StarField(sky, 40, seed);
    }

    private static Art Floor(Art art, int columns, int rows, float pitch)
    {
        // The plate is 3 larger than the cells together and each tile 2 smaller than its cell, so
        // a rim of 2.5 shows round the tiles.
        art.Fill(Shape.Rounded(Shape.Box(columns * pitch + 3, rows * pitch + 3), 5), Palette.Night.Faint(0.8f));
        for (int cell = 0; cell < columns * rows; cell++)
        {
            // Cells are counted row by row, and the offsets put the middle of the grid on the
            // origin. With six columns and a pitch of 25, column 0 lies at -2.5 * 25 = -62.5,
            // which is why DrawChain sets pieces at about -62, -12, 37 and 62.
            var (row, column) = Math.DivRem(cell, columns);
            var tile = Shape.Box(pitch - 2, pitch - 2, (column - (columns - 1) / 2f) * pitch, (row - (rows - 1) / 2f) * pitch);
            art.Fill(Shape.Rounded(tile, 3), (row + column) % 2 == 0 ? "#3A3F6C" : "#31355E");
        }

        return art;
    }

    private static void Emitter(Art art) => art
        .Fill(Shape.Rounded(Shape.Box(10, 8, 8), 2), Palette.Brass)
        .Fill(Shape.Circle(9), Palette.Gold).Fill(Shape.Circle(6), Palette.Indigo).Fill(Shape.Circle(3), Palette.Cream);

    /// <summary>
    /// One slant serves all the bends in the scenes: it sends a beam going right upwards, one going
    /// up to the right, and one going left downwards. The wide dark stroke comes first, so that 1.5
    /// units of it edge the light one.
    /// </summary>
    private static void Mirror(Art art) => art
        .Stroke(Shape.Path("M-8,8L8,-8"), Palette.Night, 7).Stroke(Shape.Path("M-8,8L8,-8"), "#D8F4FF", 4);

    private static void Cube(Art art, SKColor light) => art
        .Fill(Shape.Rounded(Shape.Box(19, 19), 4), light).Stroke(Shape.Rounded(Shape.Box(19, 19), 4), Palette.Gold, 1.6f)
        .Mark(light, 5, Palette.White);

    private static void Receiver(Art art, SKColor light) => art
        .Halo(light, 26).Fill(Shape.Circle(10), light).Stroke(Shape.Circle(10), Palette.Cream, 1.8f).Mark(light, 5.5f, Palette.Night);
}
