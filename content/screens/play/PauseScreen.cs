/*
 * Composes the menu window and, as a piece of its own, the row that goes into its places. The
 * window holds five places; the row has markers for entering, being chosen, not being chosen and
 * being pushed. Both enter in EnterFrames, so a row's fade keeps pace with its window.
 */
using static AtlasId.PlayMenu;
using Item = AeId.ingameOptionCursor;
using Window = AeId.ingameOption;

namespace GlimraTile.Content;

/// <summary>The pause and game-over menu.</summary>
internal sealed class PauseScreen : IRecipe
{
    private const int Items = 5;
    private const float ItemPitch = 60;
    private const int EnterFrames = 16;

    private static readonly SpriteSheet Sheet = PlaySprites.Sheet;

    public void Plan(BakePlan plan)
    {
        plan.Screen(Id.Ae.INGAME_INGAMEOPTION, ComposeWindow);
        plan.Piece(Id.Ae.INGAME_INGAMEOPTIONCURSOR, ComposeItem);
    }

    private static void ComposeWindow(Composition c)
    {
        var (enter, _, leave) = c.InLoopOut(enter: EnterFrames, leave: 8);
        var window = c.Group(480, 272).PopIn(enter.First(12), 0.92f).PopOut(leave);
        c.Picture(Window.WINDOW_BASE, Sheet[WINDOW_BASE]).Under(window);
        c.WordSlot(Window.WINDOWTITLE, AtlasId.PlayMenuLang.WINDOW_MENU).At(0, -165).Under(window);
        for (int item = 0; item < Items; item++)
        {
            // Ids fall as the row number rises. The rows stand at -90, -30, 30, 90 and 150, and
            // start one after another within the entrance.
            c.Holder(Window.CURSOR1 - item).At(0, -90 + item * ItemPitch).Under(window).SlideIn(enter.Stagger(item, Items), 0, 10);
        }

        c.LeaveRestEmpty();
    }

    private static void ComposeItem(Composition c)
    {
        var enter = c.Marker(Item.IN, EnterFrames);
        var chosen = c.Marker(Item.LOOP_SELECT, 60);
        var other = c.Marker(Item.LOOP_UNSELECT, 60);
        var push = c.Marker(Item.PUSH, 8);
        var item = c.Group().Press(push);
        // What marks the chosen row hangs under this group, so hiding it in the unselected loop
        // leaves the plain plate and the word. Being under item, it still takes the push.
        var cursor = c.Group().Under(item).FadeIn(enter).Hide(other);
        c.Picture(Item.PLATE_BASE, Sheet[PLATE_BASE]).Under(item);
        c.Picture(Item.PLATE_BASE_PUSH, Sheet[PLATE_BASE_PUSH]).Under(cursor);
        c.WordSlot(Item.BUTTONLABEL1, AtlasId.PlayMenuLang.TEXT_01).Under(item);
        c.Picture(Item.CURSORL1, Sheet[CURSOR]).At(-140, 0).Under(cursor).Pulse(chosen, new Shift(Scale: 1.3f));
        c.Picture(Item.CURSORR1, Sheet[CURSOR]).At(140, 0).Under(cursor).Pulse(chosen, new Shift(Scale: 1.3f));
        c.LeaveRestEmpty();
    }
}
