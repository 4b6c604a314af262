/*
 * Bakes the mission selection: two sprite sheets, the list of plates round the planet, and the
 * small pieces shown with it, namely plates, cursor, stamp and bursts, with a shine over the
 * planet. ComposeList only places holders for the plates, and each plate is a piece of its own
 * made by ComposePlate. DrawPlate and ComposePlate share the plate and star measures, so the empty
 * stars in the picture and the slots for the lit ones coincide. Most motion is tied to the markers
 * that each composition sets up first.
 */
using Layers = AeId.StageSelect;
using Plate = AeId.StageSelectMission1;
using Sprites = AtlasId.StageSelectStageSelectCommon;
using Words = AtlasId.StageSelectStageSelectCommonLang;

namespace GlimraTile.Content;

/// <summary>The six mission plates on either side of a planet, with their cursor, stamps and sparks.</summary>
internal sealed class MissionsScreen : IRecipe
{
    private const float PlateWidth = 216, PlateHeight = 100;
    private const float StarPitch = 36, StarRow = 18, StarSize = 50;
    /// <summary>
    /// Also the number of entries read from PlanetPictures.Sparks, which must have at least this
    /// many.
    /// </summary>
    private const int Effects = 6;

    /// <summary>The room waits for its idle markers to wrap before it answers, so they are short and still.</summary>
    private const int Idle = 6;

    /// <summary>
    /// The second cursor picture is 20 larger than a plate each way, which leaves room for brackets
    /// around it.
    /// </summary>
    private static readonly SpriteSheet Sheet = new(Id.Atlas.STAGESELECT_STAGESELECTCOMMON)
    {
        { Sprites.ICON_LIGHT, 128, 128, art => art.Halo(Palette.White, 64) },
        { Sprites.ICON_PARTICLE_01, 28, 28, art => art.Sparkle(13, Palette.White) },
        { Sprites.MISSION_CLEAR, 72, 72, DrawStamp },
        { Sprites.MISSION_CLEAR_ADD, 72, 72, art => art.Stroke(Shape.Circle(32), Palette.Glow, 2.5f) },
        { Sprites.MISSION_CURSOR_01, PlateWidth, PlateHeight, art => art.Highlight(radius: 20) },
        { Sprites.MISSION_CURSOR_02, PlateWidth + 20, PlateHeight + 20, art => art.Brackets(art.Inset(12), 14) },
        { Sprites.ON_STAR, StarSize, StarSize, art => art.Star(true, StarSize) },
        new Unshown(Sprites.ICON_PARTICLE_02, Sprites.ICON_PARTICLE_03, Sprites.ICON_PLANET_WHITE,
            Sprites.MISSION_CLEAR_PARTICLE, Sprites.WHITE),
    };

    /// <summary>
    /// Twelve pictures in pairs, unlit then lit, for each mission: index 5 is mission 2, lit.
    /// ComposePlate counts on this order.
    /// </summary>
    private static readonly SpriteSheet Plates = new(Id.Atlas.LGJA_STAGESELECT_STAGESELECTCOMMONLANG)
    {
        { Words.MISSION_PLATE_01_OFF, 12, PlateWidth, PlateHeight, (art, index) => DrawPlate(art, index / 2, lit: index % 2 == 1) },
        { Words.PAGE_TITLE, 480, 70, art => art.Heading(art.Language["choice.missions"], 26, Palette.Gold).Rule(320, 0, 26) },
        new Unshown(Words.MISSION_PLATE_ADD),
    };

    /// <summary>The seal of a cleared mission.</summary>
    public static void DrawStamp(Art art) => art
        .Halo(Palette.Amber.Faint(0.6f), 36).Shadow(Shape.Circle(18))
        .Fill(Shape.Circle(18), Palette.Gold).Stroke(Shape.Circle(14.5f), "#B87A2A", 1).Tick(10, Palette.Ink);

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        Plates.AddTo(plan);
        plan.Screen(Id.Ae.CHOICE_STAGESELECT, ComposeList);
        plan.Piece(Id.Ae.CHOICE_STAGESELECTCURSOR, ComposeCursor);
        plan.Piece(Id.Ae.CHOICE_STAGESELECTSTAMP, ComposeStamp);
        plan.Screen(Id.Ae.CHOICE_STAGESELECTSHINE, ComposeShine);
        // The loop's variable is new in each round, so every lambda keeps its own mission. The
        // counter of a for loop would be shared, and all might see its last value.
        foreach (int mission in Enumerable.Range(0, Course.MissionCount))
        {
            plan.Piece(Id.Ae.CHOICE_STAGESELECTMISSION1 + mission, c => ComposePlate(c, mission));
        }

        foreach (int planet in Enumerable.Range(0, Effects))
        {
            plan.Piece(Id.Ae.CHOICE_STAGESELECTPLANETEFF00 + planet, c => ComposeBurst(c, PlanetPictures.Sparks[planet]));
        }
    }

    private static void DrawPlate(Art art, int mission, bool lit)
    {
        art.Button(lit ? ButtonStyle.Primary : ButtonStyle.Secondary, radius: 20)
            .Label(art.Language["choice.mission"].With(mission + 1), 20, lit ? Palette.Ink : Palette.Cream, Shape.Box(160, 28, 0, -17))
            .Fill(Shape.Pill(Shape.Box(124, 31, 0, StarRow)), Palette.Night.Faint(lit ? 0.8f : 0.4f));
        // Stars at -36, 0 and 36, drawn 4 smaller than the slots that ComposePlate puts over them.
        for (int star = -1; star <= 1; star++)
        {
            art.At(star * StarPitch, StarRow, at => at.Star(false, StarSize - 4));
        }
    }

    private static void ComposeList(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: 20, loop: Idle);
        var hidden = c.Marker(Layers.HIDEMMISSION, Idle);
        for (int mission = 0; mission < Course.MissionCount; mission++)
        {
            // Missions 0 to 2 go down the left side and 3 to 5 down the right, in rows -1, 0 and
            // 1. Mission 4 gives side 1, row 0.
            int side = mission < 3 ? -1 : 1, row = mission % 3 - 1;
            // The middle row stands 340 out and the others 304, so that the plates curve round the
            // planet. They slide in from the outside and leave the same way, and are hidden
            // throughout the HIDEMMISSION marker.
            var plate = c.Group(PlanetPictures.Centre.X + side * (row == 0 ? 340 : 304), PlanetPictures.Centre.Y + row * 132)
                .SlideIn(enter.Stagger(mission, Course.MissionCount), side * 40, 0).SlideOut(leave, side * 30, 0).Hide(hidden);
            // The layer ids run downwards as the missions go up, here and for the two holders
            // below.
            c.Holder(Layers.ANIMATIONMISSION1 - mission).Under(plate);
            // Against the side's sign, so this is always the upper corner nearest the planet: 92
            // to the right on a left plate.
            c.Holder(Layers.PLANEGREEN - mission).At(-side * 92, -32).Under(plate);
            c.Holder(Layers.PLANERED - mission).Under(plate);
        }

        c.Picture(Layers.PAGE_TITLE, Plates[Words.PAGE_TITLE]).At(480, 38).SlideIn(enter, 0, -14).FadeOut(leave);
        c.LeaveRestEmpty();
    }

    /// <summary>
    /// All the plates use the layer ids of the first one; only the pictures differ by mission.
    /// </summary>
    private static void ComposePlate(Composition c, int mission)
    {
        Cue lights = c.Marker(Plate.IN, 8), dims = c.Marker(Plate.OUT, 10), off = c.Marker(Plate.OFF_LOOP, Idle);
        // Nothing is tied to this marker, but its frames are still set aside: here the lit plate
        // simply stays on.
        c.Marker(Plate.ON_LOOP, Idle);
        var touched = c.Marker(Plate.ON_CURSOR, 8);
        var plate = c.Group().Press(touched).Press(lights);
        c.Picture(Plate.MISSION_PLATE_01_OFF, Plates[Words.MISSION_PLATE_01_OFF + 2 * mission]).Under(plate);
        // Lies over the unlit picture, fading in and out with its own two markers. It has to be
        // hidden during the off loop and the touch, where the plate shows unlit.
        c.Picture(Plate.MISSION_PLATE_01_ON, Plates[Words.MISSION_PLATE_01_ON + 2 * mission]).Under(plate)
            .FadeIn(lights).FadeOut(dims).Hide(off, touched);
        for (int star = 0; star < 3; star++)
        {
            // Ids run downwards while the stars go from left to right.
            c.Slot(Plate.ON_STAR - star, StarSize, StarSize).At((star - 1) * StarPitch, StarRow).Under(plate);
        }

        // Not under the plate's group, so the press does not move it.
        c.Slot(Plate.MISSION_PLATE_ADD, PlateWidth - Surfaces.Margin, PlateHeight - Surfaces.Margin);
    }

    private static void ComposeCursor(Composition c)
    {
        Cue enter = c.Marker(AeId.StageSelectCursor.IN, 10), loop = c.Marker(AeId.StageSelectCursor.LOOP, 90);
        // The brackets are 236 by 120, so 2% in width and 5% in height come to about 5 and 6: an
        // almost even growth on all sides.
        c.Picture(AeId.StageSelectCursor.MISSION_CURSOR_02, Sheet[Sprites.MISSION_CURSOR_02]).PopIn(enter, 1.15f)
            .Pulse(loop, new Shift(ScaleX: 1.02f, ScaleY: 1.05f));
        c.LeaveRestEmpty();
    }

    private static void ComposeStamp(Composition c)
    {
        Cue enter = c.Marker(AeId.StageSelectStamp.IN, 36), loop = c.Marker(AeId.StageSelectStamp.LOOP, Idle);
        // The stamp comes down from 2.6 times its size in 14 frames, speeding up, and gives a
        // little over the next 10 as if it had struck.
        c.Picture(AeId.StageSelectStamp.MISSION_CLEAR, Sheet[Sprites.MISSION_CLEAR])
            .From(enter.First(14), new Shift(Scale: 2.6f, Turn: -30, Alpha: 0), Ease.In).Pulse(enter.Part(14, 10), new Shift(Scale: 0.88f));
        // The ring spreads from the moment of impact. Its fade on frame 13 keeps it out of sight
        // until then, and it is hidden in the loop.
        c.Picture(AeId.StageSelectStamp.MISSION_CLEAR_ADD, Sheet[Sprites.MISSION_CLEAR_ADD]).Hide(loop)
            .Tween(enter.After(14), new Shift(Scale: 0.55f), new Shift(Scale: 1.7f, Alpha: 0), Ease.Out).FadeIn(enter.Part(13, 1));
        c.LeaveRestEmpty();
    }

    /// <summary>Light gathers on a newly cleared area and bursts, as its dark cover melts.</summary>
    private static void ComposeBurst(Composition c, SKColor colour)
    {
        const int Sparks = 12;
        var whole = c.Stretch(90);
        // The glow grows from 0.6 to 2.6 times its size over 56 frames, starting at frame 20.
        c.Picture(AeId.StageSelectPlanetEff00.PLANEBLACK, Sheet[Sprites.ICON_LIGHT]).Tinted(Palette.Glow).Blended(Kv.Attribute.PLUS)
            .Move(whole.Part(20, 56), t => new Shift(Scale: 0.6f + 2 * t, Alpha: Ease.Swell(t)));
        for (int spark = 0; spark < Sparks; spark++)
        {
            // Each spark has a group of its own, turned 30 degrees further than the last, so a
            // move along y alone sends it outwards in its own direction. The distance cycles
            // through 70, 92 and 114, which keeps the sparks from forming an even ring. They
            // appear at frame 40, while the glow is still up.
            c.Picture(Composition.Extra, Sheet[Sprites.ICON_PARTICLE_01]).Tinted(colour).Under(c.Group().Turned(spark * 360f / Sparks))
                .FadeIn(whole.Part(40, 3))
                .To(whole.After(42), new Shift(Y: 70 + spark % 3 * 22, Scale: 0.3f, Turn: 90, Alpha: 0), Ease.Out);
        }
    }

    private static void ComposeShine(Composition c)
    {
        var enter = c.Marker(AeId.StageSelectShine.IN, 60);
        // Grows from 2 to 6 times the picture's 128, that is from 256 to 768 across, about the
        // planet's centre.
        c.Picture(AeId.StageSelectShine.ICON_LIGHT, Sheet[Sprites.ICON_LIGHT]).At(PlanetPictures.Centre.X, PlanetPictures.Centre.Y)
            .Blended(Kv.Attribute.PLUS).Move(enter, t => new Shift(Scale: 2 + 4 * t, Alpha: Ease.Swell(t)));
        c.LeaveRestEmpty();
    }
}
