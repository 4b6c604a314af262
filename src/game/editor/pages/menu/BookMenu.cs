using GlimraTile.Puzzle;
using GlimraTile.Resources;

namespace EditMode;

/// <summary>The menu of the building scene. Going back from its first page closes it.</summary>
public sealed class BookMenu : Book
{
    private readonly PageMenu page_;

    public BookMenu() => page_ = new PageMenu(this, null);

    public override void Start() => page_.Start();

    public override void Delete() => page_.Delete();

    public override void Open()
    {
        base.Open();
        SetPage(page_);
    }

    /// <summary>Covers the screen, and has the building scene rebuild its stage once the menu has closed.</summary>
    internal static void RequestRebuild()
    {
        GlimraFade.Out(PageSceneChange.CoverTime, true);
        GameSound.StopBgm();
        Main.ChangeMissionData = true;
    }
}
