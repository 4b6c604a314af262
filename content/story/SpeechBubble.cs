/*
 * Plans the sprites and the three animations of the talk window: the bubble and a portrait on
 * either side. All three are cut into the same enter, loop and leave stretches. The bubble has a
 * further marked stretch for a change of line, in which the window nods and the text slides in
 * again.
 */
using Ids = AeId.talk;

namespace GlimraTile.Content;

/// <summary>The window of a spoken line: the bubble, the speaker on the left and the listener behind it on the right.</summary>
internal sealed class SpeechBubble : IRecipe
{
    public static readonly TextBox Text = new(19, 590, 3, Align.Left);

    private const float Width = 720, Height = 148;

    // The window waits for all three animations to end in the same frame, so they share their lengths.
    private const int InFrames = 16, LoopFrames = 180, OutFrames = 10;
    private const int ChangeFrames = 8;

    private static readonly SKColor InShadow = 0xFFD2CCE6;

    public void Plan(BakePlan plan)
    {
        // Both bubbles are drawn at the same size, so either fits the one slot in the window.
        AddBubble(plan, Id.Atlas.FUKIDASI_FUKIDASI, "spoken");
        AddBubble(plan, Id.Atlas.FUKIDASI_FUKIDASI_TUTORIAL, "hologram");
        var sheet = new SpriteSheet(Id.Atlas.CHARACTAR)
        {
            { AtlasId.charactar.BTN_CIRCLE_01, PagePrompt.Size, PagePrompt.Size, PagePrompt.DrawRing },
            { AtlasId.charactar.PAGE_ICON, PagePrompt.Size, PagePrompt.Size, PagePrompt.DrawArrow },
        };
        sheet.AddTo(plan);

        plan.Screen(Id.Ae.COMMON_TALK, ae => Bubble(ae, sheet));
        plan.Screen(Id.Ae.COMMON_CHARACTERL, ae => Portrait(ae, -1).At(132, 334));
        // The listener is smaller, mirrored and tinted, which sets him behind the speaker.
        plan.Screen(Id.Ae.COMMON_CHARACTERR, ae => Portrait(ae, 1).At(812, 318).Scaled(0.78f).Mirrored().Tinted(InShadow));
    }

    private static void AddBubble(BakePlan plan, Id.Atlas atlas, string group) =>
        new SpriteSheet(atlas) { { 0, Width, Height, art => art.Svg("art/talk/bubbles.svg", group) } }.AddTo(plan);

    /// <summary>
    /// The side is -1 for left and 1 for right. It gives the slides their direction, so each
    /// portrait comes from its own edge and goes back to it.
    /// </summary>
    private static Layer Portrait(Composition ae, int side)
    {
        var (enter, loop, leave) = ae.InLoopOut(InFrames, LoopFrames, OutFrames);
        // The right one enters 6 frames late and leaves in 5 instead of 10. Both delays stay
        // inside the shared stretches, so the animations still end together.
        var portrait = ae.Slot(AeId.characterL.CHARA, Portraits.Size, Portraits.Size)
            .SlideIn(enter.After(side > 0 ? 6 : 0), 60 * side, 0)
            .Pulse(loop, new Shift(Y: -2, ScaleY: 1.008f))
            .SlideOut(leave.First(side > 0 ? 5 : OutFrames), 40 * side, 0);
        ae.LeaveRestEmpty();
        return portrait;
    }

    private static void Bubble(Composition ae, SpriteSheet sheet)
    {
        var (enter, loop, leave) = ae.InLoopOut(InFrames, LoopFrames, OutFrames);
        var change = ae.Marker(Ids.CHANGE, ChangeFrames);
        var window = ae.Group(604, 470).SlideIn(enter.First(12), 0, 24).Pulse(change, new Shift(Y: -3)).SlideOut(leave, 0, 16);

        ae.Slot(Ids.FUKIDASI, Width, Height).Under(window);
        // Waits 6 frames, until the window is halfway through its 12-frame slide.
        ae.Text(Ids.TEXT, Text, Palette.Cream).Under(window).At(-304, 1).FadeIn(enter.After(6)).SlideIn(change, 10, 0);
        // Hidden in every stretch but the loop, so the arrow shows only while the line is at rest.
        var prompt = ae.Group(306, 30).Under(window).Hide(enter, change, leave);
        // The loop of 180 frames gives three whole beats of 60, so the arrow and ring repeat
        // without a jump.
        PagePrompt.Animate(
            ae.Picture(Ids.PAGE_ICON, sheet[AtlasId.charactar.PAGE_ICON]).Under(prompt),
            ae.Picture(Ids.BTN_CIRCLE, sheet[AtlasId.charactar.BTN_CIRCLE_01]).Under(prompt), loop);
        ae.LeaveRestEmpty();
    }
}
