/*
 * Bakes the pictures that stand behind a planet's missions: one sprite sheet and two screens for
 * each planet, and one background screen besides. Plan draws the sheet first, because both
 * compositions look their sprites up in it by name or by the ids that Base and Area work out. The
 * background already holds the dark planet; ComposeAreas lays the lit sixths over it, while
 * ComposeComplete shows the whole planet lit and moving. Towards, Bearings and AreaDistance place
 * the lamps in the drawings and the layers alike, so a change to them moves both together.
 */
using GlimraTile.Resources;
using GlimraTile.Screens;
using GlimraTile.Story;
using Areas = AeId.StageSelectAreaRelease00;

namespace GlimraTile.Content;

/// <summary>
/// The picture behind a planet's missions. The planet hangs dark over its own landscape; each cleared mission lights the
/// sixth of it that faces its plate, and the last one sets the beacon turning.
/// </summary>
internal sealed class PlanetPictures : IRecipe
{
    public static readonly SKPoint Centre = new(480, 300);

    /// <summary>The colour of each planet's sparks.</summary>
    public static readonly SKColor[] Sparks =
        [0xFFD4FF9A, 0xFFFFD98A, 0xFF9AF0FF, 0xFFFFFFFF, 0xFFFFB070, 0xFFFFE3A3, 0xFFFFD2E8, 0xFFD9B0FF];

    private const float Size = 440;
    /// <summary>
    /// About 148 units above the planet's middle, where ComposeComplete sets the beams and their
    /// amber glow; it follows Size, so the light stays at the same spot of the picture.
    /// </summary>
    private const float LampHeight = Size * 0.336f;
    private const float AreaDistance = 70;
    private const int Motes = 14;

    /// <summary>
    /// Moonlight multiplies the planet's colours down to a dim blue; Haze then tints the result
    /// with an alpha of 0x48, about 28 per cent.
    /// </summary>
    private static readonly SKColor Moonlight = 0xFF5C68D0, Haze = 0x482430B0;

    /// <summary>The bearing of each mission's area, clockwise from the top.</summary>
    private static readonly float[] Bearings = [-30, -90, -150, 30, 90, 150];

    public void Plan(BakePlan plan)
    {
        foreach (int planet in Enumerable.Range(0, Course.Planets.Count))
        {
            var sheet = DrawSprites(planet);
            sheet.AddTo(plan);
            // Atlas and screen ids are reached by adding the planet's number to the first one, so
            // each run of ids has to follow planet order without gaps.
            plan.Screen(Id.Ae.CHOICE_STAGESELECTAREARELEASE00 + planet, c => ComposeAreas(c, sheet, planet));
            plan.Screen(Id.Ae.CHOICE_STAGESELECTAREACOMP00 + planet, c => ComposeComplete(c, sheet, planet));
        }

        plan.Screen(Id.Ae.CHOICE_STAGESELECTBACK, c =>
        {
            // The slot is given a size but no sprite. Centred on (480, 272), its 960 by 544 cover
            // the frame from corner to corner.
            var (enter, _, leave) = c.InLoopOut(enter: 16, loop: 8);
            c.Slot(AeId.StageSelectBack.ICON_PLANET_00_BASE, 960, 544).At(480, 272).FadeIn(enter).FadeOut(leave);
        });
    }

    private static int Base(int planet) => MissionRoom.BaseSprite((Work.PLANET)planet);

    /// <summary>The areas come in pairs, lit and dark, directly before the background.</summary>
    private static int Area(int planet, int mission) => Base(planet) - 2 * (Course.MissionCount - mission);

    /// <summary>
    /// Bearing 0 points up and y grows downwards, hence sine for x and minus cosine for y. Bearing
    /// 90 at distance 70 gives (70, 0); bearing -30 gives about (-35, -61), up and to the left.
    /// </summary>
    private static SKPoint Towards(float bearing, float distance) =>
        new(MathF.Sin(float.DegreesToRadians(bearing)) * distance, -MathF.Cos(float.DegreesToRadians(bearing)) * distance);

    private static SpriteSheet DrawSprites(int planet)
    {
        // Sprites under a string key have no id in the game's atlas list here; ComposeComplete
        // finds them again by the same string.
        var sheet = new SpriteSheet(Id.Atlas.STAGESELECT_STAGESELECTPLANET00 + planet, blocks: true)
        {
            { Base(planet), 960, 544, art => DrawBackground(art, planet), 1.25f },
            { "lit", Size, Size, art => art.Svg(PlanetArt.Source(planet), hide: ["halo"]) },
            { "glow", 64, 64, art => art.Halo(Palette.White, 32) },
            { "beams", 900, 130, DrawBeams, 0.5f },
            { "mote", 28, 28, art => art.Halo(Sparks[planet].Faint(0.7f), 14).Sparkle(7, Sparks[planet]) },
            { "ship", 72, 45, art => art.Svg("art/cast/moth.svg") },
        };
        foreach ((int mission, float bearing) in Bearings.Index())
        {
            // With six missions, Area puts mission 0 at Base - 12 and mission 5 at Base - 2. The
            // id after each is its dark partner, so the last dark one is Base - 1.
            sheet.Add(Area(planet, mission), Size, Size, art => DrawLitArea(art, planet, bearing));
            sheet.Add(Area(planet, mission) + 1, Size, Size, art => Sixth(art, bearing, dark => DrawDark(dark, planet)), density: 1.25f);
        }

        // The prompt is added to the sheet of this one planet and to no other.
        if (planet == (int)Work.PLANET.PLANET8)
        {
            sheet.Add(GlimraRelease.Prompt, 64, 64, art => art.Button(ButtonStyle.Primary).Chevron(16, Palette.Ink));
        }

        sheet.LeaveRestUnshown();
        return sheet;
    }

    /// <summary>
    /// Sprites are drawn about their own middle, so Centre less (480, 272) puts the planet at (0,
    /// 28), just where the layers at Centre will cover it.
    /// </summary>
    private static void DrawBackground(Art art, int planet) => art
        .SvgAt($"art/backgrounds/{Course.All[planet].Name}.svg", null, -512, -272)
        .Fill(Palette.Night.Faint(0.1f))
        .At(Centre.X - 480, Centre.Y - 272, at => DrawDark(at.Halo(Palette.Indigo.Faint(0.75f), 270), planet));

    /// <summary>The planet by moonlight, with the six lamps that wait to be lit.</summary>
    private static void DrawDark(Art art, int planet)
    {
        // A local function, because the inner layer has to finish its multiply before the outer
        // one tints the whole with Haze.
        void Moonlit(Art on) =>
            on.Layer(dark => dark.Svg(PlanetArt.Source(planet), "planet", Shape.Box(Size, Size)), tint: Moonlight, mode: SKBlendMode.Modulate);

        var rim = Shape.Circle(Size / 4);
        art.Stroke(rim, Palette.Glow.Faint(0.55f), 8, 7).Stroke(rim, Palette.Cream.Faint(0.8f), 3, 0.6f).Layer(Moonlit, tint: Haze);
        // The lamps are part of the dark drawing, so the background and the dark covers show them
        // at the same spots as the lit areas do.
        foreach (var lamp in Bearings.Select(bearing => Towards(bearing, AreaDistance)))
        {
            art.At(lamp.X, lamp.Y, at => at.Panel(Shape.Circle(12), 0.95f).Layer(wick => wick.Flame(15), tint: Palette.Slate));
        }
    }

    private static void DrawLitArea(Art art, int planet, float bearing)
    {
        var lamp = Towards(bearing, AreaDistance);
        // The wedge in Sixth opens about 60 degrees, but its tip lies 14 units behind the centre.
        // That pushes each side out by about 7 units, which is the overlap between neighbours.
        Sixth(art, bearing, lit => lit.Svg(PlanetArt.Source(planet), "planet"));
        // Drawn after the masked sixth and outside the mask, so the wedge's soft edge does not
        // touch the lamp or its halo.
        art.At(lamp.X, lamp.Y, at => at.Halo(Palette.Amber.Faint(0.75f), 32).Panel(Shape.Circle(12), 0.95f).Flame(15));
    }

    /// <summary>A little more than a sixth, so that the soft edges of two lit neighbours leave no seam.</summary>
    private static void Sixth(Art art, float bearing, Action<Art> draw) => art.Masked(draw, mask =>
        mask.At(0, 0, turned => turned.Fill(Shape.Path("M0,14L-182,-300H182Z"), Palette.White, 3.5f), turn: bearing));

    /// <summary>
    /// Two triangles meet at the middle and widen to 104 units at either end, while the brush fades
    /// from its brightest in the middle to nothing at the tips.
    /// </summary>
    private static void DrawBeams(Art art) => art.Fill(
        Shape.Path("M0,0L-440,-52V52ZM0,0L440,-52V52Z"),
        Brush.Across(Palette.Glow.Faint(0), Palette.Glow.Faint(0.18f), Palette.Glow.Faint(0.75f),
            Palette.Glow.Faint(0.18f), Palette.Glow.Faint(0)),
        3);

    private static void ComposeAreas(Composition c, SpriteSheet sheet, int planet)
    {
        // Taking the step from the ids themselves keeps the sum right whichever way they run:
        // AREA_01 less one Stride is AREA_02. The effect and plate layers are stepped the same way
        // and need the same spacing.
        const int Stride = Areas.ICON_PLANET_00_AREA_01 - Areas.ICON_PLANET_00_AREA_02;
        var (enter, loop, leave) = c.InLoopOut(enter: 80, loop: 8);
        var plain = c.Marker(Areas.IN_NORMAL, 16);
        // The planet can arrive by the long entrance, fading in over its first 16 frames of 80, or
        // by the plain one, fading over all 16.
        var globe = c.Group(Centre.X, Centre.Y).FadeIn(enter.First(16)).FadeIn(plain).FadeOut(leave);
        foreach ((int mission, float bearing) in Bearings.Index())
        {
            var lamp = Towards(bearing, AreaDistance);
            c.Picture(Areas.ICON_PLANET_00_AREA_01 - mission * Stride, sheet[Area(planet, mission)]).Under(globe);
            // The dark cover lies only on a newly cleared area, and melts away as the effect bursts.
            c.Picture(Areas.ICON_PLANET_00_AREA_01_EFF - mission * Stride, sheet[Area(planet, mission) + 1]).Under(globe)
                .FadeOut(enter.Part(40, 16)).Hide(loop, leave, plain);
            // Towards measures from the planet's middle, so the plate's holder must hang under
            // globe to land on the lamp.
            c.Holder(Areas.PLANEGREEN - mission * Stride).At(lamp.X, lamp.Y).Under(globe);
        }
    }

    private static void ComposeComplete(Composition c, SpriteSheet sheet, int planet)
    {
        // The entrance runs in steps: everything fades in by frame 16, the flash covers frames 24
        // to 84, the lit planet appears from 44 to 64 beneath it, and beams and ship follow from
        // 80. Moving one step means checking the others.
        var (enter, loop, leave) = c.InLoopOut(enter: 130, loop: 960);
        var plain = c.Marker(AeId.StageSelectAreaComp00.IN_NORMAL, 18);
        c.LeaveRestEmpty();
        Layer Add(string sprite) => c.Picture(Composition.Extra, sheet[sprite]);

        // The groups nest, all over lit over life, so each one's fade also dims what hangs under
        // it, and fading all out takes the whole picture along.
        var all = c.Group().FadeIn(enter.First(16)).FadeIn(plain).FadeOut(leave);
        var lit = c.Group(Centre.X, Centre.Y).Under(all).FadeIn(enter.Part(44, 20));
        var life = c.Group().Under(lit).FadeIn(enter.After(80));
        c.Picture(Composition.Extra, sheet[Base(planet)]).At(480, 272).Under(all);
        Add("glow").Scaled(10).Tinted(Sparks[planet]).Faded(0.5f).Blended(Kv.Attribute.PLUS).Under(lit)
            .Pulse(loop, new Shift(Scale: 1.1f), 4);
        Add("beams").At(0, -LampHeight).Blended(Kv.Attribute.PLUS).Under(life).Pulse(loop, new Shift(ScaleX: 0.08f, ScaleY: 1.3f), 4);
        Add("lit").Under(lit);
        Add("glow").At(0, -LampHeight).Scaled(1.6f).Tinted(Palette.Amber).Blended(Kv.Attribute.PLUS).Under(lit)
            .Pulse(loop, new Shift(Scale: 2), 4).Pulse(enter.After(44), new Shift(Scale: 4));
        // The ship sits 182 units from the middle of a spinning group, so it circles the planet
        // just outside the motes, which reach 175 at most.
        Add("ship").At(0, -182).Under(c.Group().Turned(50).Under(life).Spin(loop)).Sway(loop, new Shift(Y: 5), 8);

        // Seeding with the planet's number gives each planet its own scatter and repeats it on
        // every bake. Adding or reordering calls to random would move the motes.
        var random = new Random(planet);
        for (int mote = 0; mote < Motes; mote++)
        {
            // Fourteen motes stand about 25.7 degrees apart and each is pushed on by 0 to 17, so
            // they keep their order and never share a bearing.
            var at = Towards(mote * 360f / Motes + random.Next(18), 128 + random.Next(48));
            // Each mote starts at the centre at twice its size and flies out to its place. The
            // pair mote % 3 and mote % 5 repeats only after 15, so no two of the fourteen share a
            // rhythm.
            Add("mote").At(at.X, at.Y).Scaled(0.5f + random.NextSingle() * 0.6f).Under(lit)
                .From(enter.After(44), new Shift(-at.X, -at.Y, 2))
                .Sway(loop, new Shift(5, 9), 2 + mote % 3).Pulse(loop, new Shift(Scale: 0.4f, Alpha: 0.2f), 3 + mote % 5);
        }

        // The flash hangs under no group, so it needs Centre itself and keeps its strength while
        // the groups beneath are still fading in. It is hidden outside the entrance.
        Add("glow").At(Centre.X, Centre.Y).Scaled(14).Tinted(Palette.Cream).Blended(Kv.Attribute.PLUS).Hide(loop, leave, plain)
            .Move(enter.Part(24, 60), t => new Shift(Alpha: Ease.Swell(t)));
    }
}
