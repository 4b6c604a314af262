/*
 * Bakes the art and composes the animations for choosing an extra course and then one of its six
 * missions. Plan adds the two sprite sheets and registers a Compose method for each screen and
 * piece. Both lists set out their cards round Guild.Centre and keep holders for the cursor and the
 * stamp, which are composed as pieces of their own. Layer ids count down from the first card while
 * sprite numbers count up, so the loops subtract the index from the one and add it to the other.
 */
using Button = AeId.GlimraDlcCourse_GlimraDlcButton01;
using CourseList = AeId.GlimraDlcCourse_GlimraDlc;
using Lettered = AtlasId.DLCSelectLang;
using MissionList = AeId.GlimraDlcMission_GlimraDlc;
using Sprites = AtlasId.DLCSelect;

namespace GlimraTile.Content;

/// <summary>The extra courses: three tall cards, then the six missions of one, with a rosette on whatever is cleared.</summary>
internal sealed class CoursesScreen : IRecipe
{
    private const int Courses = 3, Missions = 6, Columns = 3;
    /// <summary>
    /// Pitch is also the width of a window sprite, so neighbouring windows meet without
    /// overlapping. The three columns stand at 606 - 208 = 398, 606 and 814.
    /// </summary>
    private const float Width = CoursePictures.Width, Pitch = Width + 20, Top = 232;
    private const float MissionHeight = 122;

    /// <summary>The lists and their stamps come in for equally long, since the room waits only for the list.</summary>
    private const int EnterFrames = 24;

    /// <summary>
    /// Indexed by mission, so it needs at least as many entries as Missions.
    /// </summary>
    private static readonly SKColor[] Lights =
        [Palette.Red, Palette.Green, Palette.Blue, Palette.Yellow, Palette.Cyan, Palette.Magenta];

    /// <summary>
    /// A window sprite has 10 units to spare on each side of its card. A cursor has 15, of which
    /// the box of the glow takes 3 and the rest is room for the light. An arrow entry makes three
    /// sprites with consecutive numbers and passes 0, 1 and 2 as the state.
    /// </summary>
    private static readonly SpriteSheet Sheet = new(Id.Atlas.DLCSELECT)
    {
        { Sprites.OK_WINDOW, Pitch, CoursePictures.Height + 20, art => art.Panel(opacity: 1) },
        { Sprites.OK_WINDOW_MINI, Pitch, MissionHeight + 20, art => art.Panel(opacity: 1) },
        { Sprites.CURSOR, Width + 30, CoursePictures.Height + 30, art => art.CardGlow(Width, CoursePictures.Height) },
        { Sprites.CURSOR_MINI, Width + 30, MissionHeight + 30, art => art.CardGlow(Width, MissionHeight) },
        { Sprites.CLEAR_STAMP, 96, 96, art => art.Halo(Palette.Amber.Faint(0.5f), 40).Sign("rosette", 92) },
        { Sprites.ARROW_LEFT_OFF, 3, 56, 56, (art, state) => DrawArrow(art, state, 180) },
        { Sprites.ARROW_RIGHT_OFF, 3, 56, 56, (art, state) => DrawArrow(art, state, 0) },
    };

    private static readonly SpriteSheet Words = new(Id.Atlas.LGJA_DLCSELECTLANG)
    {
        { Lettered.MISSION_01_ON, Missions, Width, MissionHeight, DrawMission },
        { Lettered.GLIMRA_DLC_TITLE, Guild.PlaqueWidth, Guild.PlaqueHeight, art => art.Plaque("lobby.courses.title") },
    };

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        Words.AddTo(plan);
        plan.Screen(Id.Ae.LOBBY_GLIMRADLCCOURSE_GLIMRADLC, ComposeCourses);
        plan.Piece(Id.Ae.LOBBY_GLIMRADLCCOURSE_GLIMRADLCBUTTON01, ComposeButton);
        plan.Piece(Id.Ae.LOBBY_GLIMRADLCCOURSE_GLIMRADLCCURSOR, c => ComposeCursor(c, Sprites.CURSOR));
        plan.Piece(Id.Ae.LOBBY_GLIMRADLCCOURSE_GLIMRADLCSTAMP, ComposeCourseStamp);
        plan.Piece(Id.Ae.LOBBY_GLIMRADLCCOURSE_ARROW, ComposeArrow);
        plan.Screen(Id.Ae.LOBBY_GLIMRADLCMISSION_GLIMRADLC, ComposeMissions);
        plan.Piece(Id.Ae.LOBBY_GLIMRADLCMISSION_GLIMRADLCCURSOR, c => ComposeCursor(c, Sprites.CURSOR_MINI));
        plan.Piece(Id.Ae.LOBBY_GLIMRADLCMISSION_GLIMRADLCSTAMP, ComposeMissionStamp);
    }

    /// <summary>
    /// The state indexes the array, so the styles must stand in the order of the sprite numbers,
    /// beginning with the OFF sprite. The chevron points right at turn 0, hence 180 for the left
    /// arrow.
    /// </summary>
    private static void DrawArrow(Art art, int state, float turn) => art
        .Button(new[] { ButtonStyle.Disabled, ButtonStyle.Secondary, ButtonStyle.Pressed }[state]).Chevron(12, turn: turn);

    /// <summary>A beam runs along the foot of the card, with one more bend for each mission.</summary>
    private static void DrawMission(Art art, int mission)
    {
        // The bends are 22 apart, centred on the card, and step between the heights 35 and 47.
        // Mission 2 has them at x = -22, 0 and 22, so its path reads
        // M-100,47H-22V35H0V47H22V35H100. Mission 0 has the single step at 0.
        string bends = string.Concat(
            Enumerable.Range(0, mission + 1).Select(bend => $"H{-11 * mission + 22 * bend}V{(bend % 2 == 0 ? 35 : 47)}"));
        // The beam runs from -100 to 100, past the card's sides at 94, so that its ends do not
        // show on the card. The mission number also seeds the stars, which gives each card its own
        // sky.
        art.Within(Shape.Rounded(art.Inset(0.6f), 16), card => card
                .StarField(Shape.Box(Width, 60, 0, 6), 14, mission)
                .At(0, 60, at => at.Halo(Lights[mission].Faint(0.3f), 110))
                .Beam(Lights[mission], $"M-100,47{bends}H100", 2.4f))
            .Label(art.Language["lobby.courses.mission"], 15, Palette.Mist, Shape.Box(110, 22, 0, -42))
            .Banner($"{mission + 1}", 48, Shape.Box(80, 64, 0, -4));
    }

    private static void ComposeCourses(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(EnterFrames);
        c.Marker(CourseList.PUSH, 8);
        for (int course = 0; course < Courses; course++)
        {
            var card = c.Group(Guild.Centre + (course - 1) * Pitch, Top)
                .SlideIn(enter.Stagger(course, Courses), 0, 28).SlideOut(leave, 0, 12);
            // All three holders hang on the card's group and slide with it. The stamp sits 26
            // units in from the right side and 20 below the top.
            c.Holder(CourseList.CURSOR01 - course).Under(card);
            c.Holder(CourseList.BUTTON01 - course).Under(card);
            c.Holder(CourseList.STAMP01 - course).At(68, -112).Under(card);
        }

        c.Picture(CourseList.GLIMRA_DLC_TITLE, Words[Lettered.GLIMRA_DLC_TITLE]).OnKeystone(enter, leave);
        c.LeaveRestEmpty();
    }

    private static void ComposeButton(Composition c)
    {
        // Nothing moves over IN and LOOP, because the list that holds the button slides the card.
        // These two calls only give the stretches their length, and IN lasts as long as the list's
        // entrance.
        c.Marker(Button.IN, EnterFrames);
        c.Marker(Button.LOOP, 1);
        // The window and the slot share this group, so a push shrinks them together.
        var card = c.Group().Pulse(c.Marker(Button.PUSH, 8), new Shift(Scale: 0.96f));
        c.Marker(Button.PUSH02, 10);
        c.Picture(Button.OK_WINDOW_01, Sheet[Sprites.OK_WINDOW]).Under(card);
        c.Slot(Button.DLCCOURSE01, Width, CoursePictures.Height).Under(card);
    }

    private static void ComposeMissions(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(EnterFrames);
        for (int mission = 0; mission < Missions; mission++)
        {
            // The rows lie half a step above and below Top, at 232 - 71 = 161 and at 303. Mission
            // 4 gives row 1 and column 1, so it stands at (606, 303). Two rows and their gap are
            // 122 + 20 + 122 = 264 high, the same as a course card, so both lists fill the same
            // space.
            var (row, column) = Math.DivRem(mission, Columns);
            var card = c.Group(Guild.Centre + (column - 1) * Pitch, Top + (row - 0.5f) * (MissionHeight + 20))
                .SlideIn(enter.Stagger(mission, Missions), 0, 22).SlideOut(leave, 0, 10);
            c.Picture(MissionList.OK_WINDOW_MINI_01 - mission, Sheet[Sprites.OK_WINDOW_MINI]).Under(card);
            c.Picture(MissionList.MISSION_01_ON - mission, Words[Lettered.MISSION_01_ON + mission]).Under(card);
            c.Holder(MissionList.MISSION01 - mission).At(62, -16).Under(card);
            c.Holder(MissionList.MISSION01_CURSOR - mission).Under(card);
        }

        c.Picture(MissionList.GLIMRA_DLC_TITLE, Words[Lettered.GLIMRA_DLC_TITLE]).OnKeystone(enter, leave);
    }

    /// <summary>The two cursors number their markers and their one layer alike.</summary>
    private static void ComposeCursor(Composition c, int sprite) =>
        c.Picture(AeId.GlimraDlcCourse_GlimraDlcCursor.CURSOR, Sheet[sprite])
            .FadeIn(c.Marker(AeId.GlimraDlcCourse_GlimraDlcCursor.IN_LARGE, EnterFrames))
            .Pulse(c.Marker(AeId.GlimraDlcCourse_GlimraDlcCursor.LOOP_LARGE, 90), new Shift(Alpha: 0.5f))
            .PopOut(c.Marker(AeId.GlimraDlcCourse_GlimraDlcCursor.OUT_LARGE, 10), 1.06f);

    /// <summary>
    /// Stamp runs before the arguments of Press and FadeOut, so the markers are made in the order
    /// IN, LOOP, PUSH, PUSH02. A marker is given a length but no start, so keep the calls in this
    /// order.
    /// </summary>
    private static void ComposeCourseStamp(Composition c) => Stamp(c)
        .Press(c.Marker(AeId.GlimraDlcCourse_GlimraDlcStamp.PUSH, 8))
        .FadeOut(c.Marker(AeId.GlimraDlcCourse_GlimraDlcStamp.PUSH02, 10));

    /// <summary>
    /// Stamp uses the mission stamp's ids for both pieces, which relies on the course stamp having
    /// the same numbers for IN, LOOP and its layer. Only the closing markers differ, and each
    /// caller adds its own.
    /// </summary>
    private static void ComposeMissionStamp(Composition c) =>
        Stamp(c).Scaled(0.85f).FadeOut(c.Marker(AeId.GlimraDlcMission_GlimraDlcStamp.OUT, 10));

    /// <summary>Comes down from above the card, and then swings a little on its pin.</summary>
    private static Layer Stamp(Composition c) => c
        .Picture(AeId.GlimraDlcMission_GlimraDlcStamp.CLEAR_STAMP, Sheet[Sprites.CLEAR_STAMP])
        .From(c.Marker(AeId.GlimraDlcMission_GlimraDlcStamp.IN, EnterFrames).After(10),
            new Shift(Scale: 3, Turn: -40, Alpha: 0), Ease.In)
        .Sway(c.Marker(AeId.GlimraDlcMission_GlimraDlcStamp.LOOP, 180), new Shift(Turn: 4));

    private static void ComposeArrow(Composition c)
    {
        var (enter, loop, leave) = c.InLoopOut();
        var push = c.Marker(AeId.GlimraDlcCourse_arrow.PUSH, 8);
        var arrow = c.Group().PopIn(enter).Sway(loop, new Shift(X: 2)).Press(push).PopOut(leave);
        c.Picture(AeId.GlimraDlcCourse_arrow.ARROW_LEFT_ON, Sheet[Sprites.ARROW_LEFT_ON]).Under(arrow);
        // Hidden in every cue but push, so the pressed look shows only then, over the plain arrow
        // that stays in place.
        c.Picture(AeId.GlimraDlcCourse_arrow.ARROW_LEFT_PUSH, Sheet[Sprites.ARROW_LEFT_PUSH]).Under(arrow).Hide(enter, loop, leave);
    }
}
