using GlimraTile.Framework;
using GlimraTile.Resources;

namespace EditMode;

/// <summary>Leaves to play the stage being built; the game comes back to the building scene.</summary>
public sealed class PageTestPlay(Book book, Page parent) : PageSceneChange(book, parent, SceneNames.GameMain, glimra_fade_: true)
{
    public override void Open()
    {
        Work.Gamebuf.Planet = (Work.PLANET)Work.Edit.Mission!.Planet;
        Work.Edit.TestPlay = true;
        base.Open();
    }
}
