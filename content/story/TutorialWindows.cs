using Illustrated = AeId.tutorialwindow_image;
using Plain = AeId.tutorialwindow_text;

namespace GlimraTile.Content;

/// <summary>The two pages on which a licence test explains a rule: one of text alone, one with a diagram.</summary>
internal sealed class TutorialWindows : IRecipe
{
    public const float PictureWidth = 560, PictureHeight = 240;

    public static readonly TextBox Title = new(20, 340);
    public static readonly TextBox Text = new(19, 540, 5);
    public static readonly TextBox TextUnderPicture = new(18, 540, 4);

    private const float Width = 680, Height = 500;
    private const string Source = "art/talk/pages.svg";

    private readonly SpriteSheet sheet = new(Id.Atlas.TUTORIAL)
    {
        { AtlasId.Tutorial.TUTORIALWINDOW, Width, Height, art => art.Svg(Source, "picture") },
        { AtlasId.Tutorial.TUTORIALWINDOWS, Width, Height, art => art.Svg(Source, "text") },
        { "ring", PagePrompt.Size, PagePrompt.Size, PagePrompt.DrawRing },
        { "arrow", PagePrompt.Size, PagePrompt.Size, PagePrompt.DrawArrow },
    };

    public void Plan(BakePlan plan)
    {
        sheet.AddTo(plan);
        plan.Screen(Id.Ae.INGAME_TUTORIALWINDOW_TEXT, ae =>
        {
            var page = Page(ae, Plain.BUTTON, Plain.BUTTON2, promptY: 84);
            ae.Picture(Plain.TUTORIALWINDOWS, sheet[AtlasId.Tutorial.TUTORIALWINDOWS]).Under(page);
            ae.Text(Plain.TITLE, Title, Palette.Cream).Under(page).At(0, -110);
            ae.Text(Plain.TEXT, Text, Palette.Cream).Under(page).At(0, 2);
            ae.LeaveRestEmpty();
        });
        plan.Screen(Id.Ae.INGAME_TUTORIALWINDOW_IMAGE, ae =>
        {
            var page = Page(ae, Illustrated.BUTTON, Illustrated.BUTTON2, promptY: 190);
            ae.Picture(Illustrated.TUTORIALWINDOW, sheet[AtlasId.Tutorial.TUTORIALWINDOW]).Under(page);
            ae.Slot(Illustrated.INFO_TEXTURE, PictureWidth, PictureHeight).Under(page).At(0, -50);
            ae.Text(Illustrated.TITLE, Title, Palette.Cream).Under(page).At(0, -208);
            ae.Text(Illustrated.TEXT, TextUnderPicture, Palette.Cream).Under(page).At(0, 140);
            ae.LeaveRestEmpty();
        });
    }

    /// <summary>Adds the markers and the prompt, and returns the group that comes in and goes out.</summary>
    private Layer Page(Composition ae, int arrow, int ring, float promptY)
    {
        var (enter, loop, leave) = ae.InLoopOut();
        var page = ae.Group(Composition.ScreenWidth / 2, 276).PopIn(enter, 0.9f).PopOut(leave);
        var prompt = ae.Group(284, promptY).Under(page).Hide(enter, leave);
        PagePrompt.Animate(ae.Picture(arrow, sheet["arrow"]).Under(prompt), ae.Picture(ring, sheet["ring"]).Under(prompt), loop);
        return page;
    }
}
