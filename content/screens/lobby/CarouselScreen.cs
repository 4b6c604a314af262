/*
 * Bakes the lobby's menu as two screens that lie over each other: the carousel, and a cursor that
 * stays at the front place. Place 0 is the front, and OnOrbit and AtFront turn a place, whole or
 * fractional, into a pose, which Travel plays over the entry and the two turns. Items sets the
 * order of subjects, names and sprites. Unlike the editor's screens, this recipe owns its two
 * sheets and adds them to the plan itself. Both screens must agree on the orbit's position and the
 * length of a turn.
 */
using Layers = AeId.LobbyTop;
using Lettered = AtlasId.LobbyTopLang;
using Sprites = AtlasId.LobbyTop;

namespace GlimraTile.Content;

/// <summary>The lobby's menu: four medallions on an orbit, the light round the one in front, and the player's rank.</summary>
internal sealed class CarouselScreen : IRecipe
{
    /// <summary>
    /// Serves as the number of items, of sprites and of quarter turns in a circle, so Items must
    /// have this many entries.
    /// </summary>
    private const int Places = 4;
    private const int TurnFrames = 16;
    /// <summary>
    /// OrbitWidth and OrbitHeight are half axes: the oval itself is 428 by 144.
    /// </summary>
    private const float OrbitY = 182, OrbitWidth = 214, OrbitHeight = 72;
    private const float Radius = 72;
    private const float ItemWidth = 228, ItemHeight = 232;

    private static readonly string[] Items = ["planets", "licences", "options", "courses"];
    /// <summary>
    /// Shared by the glass tag, the amber tag, the name and the lock's veil, so they all cover the
    /// same spot. It reaches from 62 to 102 below the medallion's centre.
    /// </summary>
    private static readonly SKRect Tag = Shape.Box(204, 40, 0, 82);

    private static readonly SpriteSheet Sheet = new(Id.Atlas.LOBBYTOP)
    {
        { Sprites.M_CIRCLE, 2 * OrbitWidth + 24, 2 * OrbitHeight + 24, DrawOrbit },
        { Sprites.B_CIRCLE, 290, 290, art => art.Halo(Palette.Amber.Faint(0.75f), 145), 0.5f },
        { Sprites.LOBBY_CURSOR, 190, 190, DrawCursor },
        { Sprites.M_RANK_00, 8, 84, 84, (art, rank) => art.Rank(rank, 84) },
        { Sprites.NEW, 56, 56, art => art.NewBadge() },
        { "glint", 28, 28, art => art.Halo(Palette.Amber.Faint(0.7f), 14).Sparkle(8) },
        new Unshown(Sprites.M_ARROW),
    };

    private static readonly SpriteSheet Words = new(Id.Atlas.LGJA_LOBBYTOPLANG)
    {
        { Lettered.ICON_00, Places, ItemWidth, ItemHeight, DrawItem },
        { Lettered.ICON_ADD_00, Places, ItemWidth, ItemHeight, DrawFrontTag },
        { Lettered.IN_PREPARATION_ICON, ItemWidth, ItemHeight, DrawLock },
        { Lettered.PAGE_TITLE, Guild.PlaqueWidth, Guild.PlaqueHeight, art => art.Plaque("lobby.menu.title") },
        { Lettered.RANK_BASE, 170, 80, DrawRankPlate },
    };

    public void Plan(BakePlan plan)
    {
        Sheet.AddTo(plan);
        Words.AddTo(plan);
        plan.Screen(Id.Ae.LOBBY_LOBBYTOP, ComposeCarousel);
        plan.Screen(Id.Ae.LOBBY_LOBBYCURSOR, ComposeCursor);
    }

    private static void DrawOrbit(Art art)
    {
        var orbit = Shape.Oval(Shape.Box(2 * OrbitWidth, 2 * OrbitHeight));
        art.Stroke(orbit, Palette.Amber.Faint(0.25f), 6, 4).Stroke(orbit, Brush.Down(Palette.Brass.Faint(0.45f), Palette.Glow), 2);
    }

    /// <summary>Open at the bottom, where the medallion's tag lies.</summary>
    private static void DrawCursor(Art art)
    {
        // The arc takes the long way over the top, with a radius of 79.5 against the medallion's
        // 72, and its ends at y 54 stop just above the tag.
        var arc = Shape.Path("M-58,54A79.5,79.5 0 1 1 58,54");
        art.Stroke(arc, Palette.Amber.Faint(0.7f), 5, 4)
            .Stroke(arc, Brush.Down(Palette.Cream, Palette.Glow, Palette.Amber.Faint(0.2f)), 2);
    }

    private static void DrawItem(Art art, int item)
    {
        var disc = Shape.Circle(Radius);
        // The order matters: the subject is clipped to the disc, the brass rim then covers the
        // clipped edge, and the tag goes over the rim. The item's index also seeds its stars, so
        // the medallions don't share one sky.
        art.Shadow(disc).Fill(disc, Brush.Outward(0xFF3A3A86, 0xFF2A2B66, Palette.Glass))
            .Within(disc, inside => DrawSubject(inside.StarField(Shape.Box(2 * Radius, 2 * Radius), 22, item), item))
            .Stroke(disc, Brush.Down("#FFE3A3", "#D6A65A", "#A87434"), 3.6f)
            .Panel(Shape.Pill(Tag), 1);
        DrawName(art, item, Palette.Cream);
    }

    /// <summary>
    /// The last arm takes whatever the others don't name, at present only "courses", so a new item
    /// needs an arm of its own.
    /// </summary>
    private static void DrawSubject(Art art, int item) => _ = Items[item] switch
    {
        "planets" => art.Globe(0, 176, 0, 4),
        "licences" => art.Halo(Palette.Peach.Faint(0.3f), 66).Sign("licence", 132, 0, -7),
        "options" => art.Halo(Palette.Hologram.Faint(0.25f), 66).Sign("gear", 128, 0, -4),
        _ => art.Halo(Palette.Amber.Faint(0.4f), 66).Sign("crown", 132, 0, -5),
    };

    /// <summary>
    /// Has the same size and tag position as DrawItem, so it covers the glass tag exactly when both
    /// share a centre.
    /// </summary>
    private static void DrawFrontTag(Art art, int item) => DrawName(art.Button(ButtonStyle.Primary, Tag), item, Palette.Ink);

    /// <summary>
    /// Negative amounts shrink the rectangle, leaving the name a box of 180 by 30.
    /// </summary>
    private static void DrawName(Art art, int item, SKColor colour) =>
        art.Label(art.Language[$"lobby.menu.{Items[item]}"], 21, colour, SKRect.Inflate(Tag, -12, -5));

    /// <summary>Dims the medallion and its tag, whether that is glass or amber.</summary>
    private static void DrawLock(Art art) => art
        .Layer(veil => veil.Fill(Shape.Circle(Radius - 1), Palette.Night)
            .Fill(Shape.Pill(SKRect.Inflate(Tag, 1, 2)), Palette.Night), 0.5f)
        .At(0, -4, at => at.Halo(Palette.Night, 52).Sign("padlock", 84));

    /// <summary>
    /// The dark circle at x 40 lies behind the rank, whose slot ComposeCarousel places at the same
    /// offset.
    /// </summary>
    private static void DrawRankPlate(Art art) => art
        .Panel(Shape.Pill(art.Inset(Surfaces.Margin)))
        .Fill(Shape.Circle(19, 40, 0), Palette.Night.Faint(0.5f))
        .Label(art.Language["lobby.menu.rank"], 13, Palette.Mist, Shape.Box(72, 40, -28));

    /// <summary>Where a medallion is, so many quarter turns from the front. The next place is on the left, so it follows a swipe.</summary>
    private static Shift OnOrbit(float place)
    {
        // Place 0 gives (0, 72) at scale 1, place 1 gives (-214, 0) at 0.68, place 2 gives (0,
        // -72) at 0.52 and place 3 gives (214, 0) at 0.68. The squared term makes the growth
        // steepest near the front.
        var (sin, cos) = MathF.SinCos(place * MathF.Tau / Places);
        return new Shift(-OrbitWidth * sin, OrbitHeight * cos, Scale: 0.68f + 0.24f * cos + 0.08f * cos * cos);
    }

    /// <summary>
    /// Opaque at the front, about 0.71 half a place away, and clear from a full place onwards; Max
    /// keeps the far side from going negative.
    /// </summary>
    private static Shift AtFront(float place) => new(Alpha: MathF.Max(0, MathF.Cos(place * MathF.Tau / Places)));

    private static void ComposeCarousel(Composition c)
    {
        var (enter, loop, leave) = c.InLoopOut(enter: 22, loop: 120);
        var select = c.Marker(Layers.SELECT, 8);
        Cue left = c.Marker(Layers.L_TURN, TurnFrames), right = c.Marker(Layers.R_TURN, TurnFrames);

        // On entry a layer starts 0.6 of a place further round and settles. A left turn lowers the
        // place by one, so the medallion on the left comes to the front; a right turn does the
        // reverse. The loop then holds each layer at its own place again, so the picture is
        // continuous only if the slots' contents have moved on by one place.
        Layer Travel(Layer layer, int place, Func<float, Shift> pose) => layer
            .Move(enter, t => pose(place + 0.6f * (1 - Ease.Out(t))))
            .Move(left, t => pose(place - Ease.Smooth(t))).Move(right, t => pose(place + Ease.Smooth(t)))
            .Hold(loop, pose(place)).Hold(select, pose(place)).Hold(leave, pose(place));

        var orbit = c.Group(Guild.Centre, OrbitY).FadeIn(enter.First(14)).PopOut(leave, 0.94f);
        c.Picture(Layers.M_CIRCLE, Sheet[Sprites.M_CIRCLE]).Under(orbit);
        // The light stays at the front place and is outside Travel; it dims during a turn, when no
        // medallion is settled there.
        c.Picture(Layers.B_CIRCLE, Sheet[Sprites.B_CIRCLE]).At(0, OrbitHeight).Under(orbit)
            .FadeIn(enter.Last(10)).Pulse(loop, new Shift(Scale: 1.08f)).Pulse(select, new Shift(Scale: 1.3f))
            .Pulse(left, new Shift(Alpha: 0.2f)).Pulse(right, new Shift(Alpha: 0.2f));

        for (int place = 0; place < Places; place++)
        {
            // The distance between the first two icons' ids is used for all four kinds of layer,
            // so each kind must be numbered with that same step.
            int offset = place * (Layers.ICON_01 - Layers.ICON_00);
            var item = Travel(c.Group().Under(orbit), place, OnOrbit);
            // Only the front medallion can be selected, so only it is pressed.
            if (place == 0)
            {
                item.Press(select);
            }

            c.Slot(Layers.ICON_00 + offset, ItemWidth, ItemHeight).Under(item);
            // The amber tag already moves with its parent, so its own pose changes only alpha; a
            // position here would be applied twice.
            Travel(c.Slot(Layers.ICON_ADD_00 + offset, ItemWidth, ItemHeight).Under(item), place, AtFront);
            c.Slot(Layers.IN_PREPARATION_ICON_00 + offset, ItemWidth, ItemHeight).Under(item);
            // The badge's centre is 75 units from the medallion's, close to its rim.
            c.Slot(Layers.NEW_00 + offset, 72, 72).At(54, -52).Under(item).Pulse(loop, new Shift(Scale: 1.14f), 2);
        }

        var plate = c.Group(872, 42).SlideIn(enter, 24, 0).SlideOut(leave, 24, 0);
        c.Picture(Layers.RANK_BASE, Words[Lettered.RANK_BASE]).Under(plate);
        c.Slot(Layers.M_RANK, 84, 84).At(40, 0).Under(plate);
        c.Picture(Layers.PAGE_TITLE, Words[Lettered.PAGE_TITLE]).OnKeystone(enter, leave);
        c.LeaveRestEmpty();
    }

    private static void ComposeCursor(Composition c)
    {
        var (enter, loop, leave) = c.InLoopOut(enter: 22, loop: 120, leave: 12);
        var turn = c.Marker(AeId.LobbyCursor.TURN, TurnFrames);
        // Centred on the front place, at y 182 + 72 = 254. The sixth power makes the cursor vanish
        // quickly in a turn: where Swell is 0.25, alpha is already down to about 0.18.
        var front = c.Group(Guild.Centre, OrbitY + OrbitHeight).FadeIn(enter.Last(6)).PopOut(leave, 1.3f)
            .Move(turn, t => new Shift(Alpha: MathF.Pow(1 - Ease.Swell(t), 6)));
        c.Picture(AeId.LobbyCursor.LOBBY_CURSOR, Sheet[Sprites.LOBBY_CURSOR]).Under(front).Pulse(loop, new Shift(Alpha: 0.45f));
        // The three glints take consecutive layer ids from LOBBY_CURSOR4.
        foreach (var (index, (x, y)) in new[] { (-76, -48), (88, -14), (-92, 20) }.Index())
        {
            // The middle glint shrinks while the others grow, and integer division gives 1, 1 and
            // 2 as the last argument, so the three don't twinkle alike.
            c.Picture(AeId.LobbyCursor.LOBBY_CURSOR4 + index, Sheet["glint"]).At(x, y).Scaled(0.7f).Under(front)
                .Sway(loop, new Shift(Scale: index == 1 ? 0.4f : 1.6f), 1 + index / 2);
        }

        c.LeaveRestEmpty();
    }
}
