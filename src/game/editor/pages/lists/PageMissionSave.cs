using GlimraTile.Resources;
using GlimraTile.Save;

namespace EditMode;

/// <summary>Stores the stage being built, and goes back to the menu.</summary>
public sealed class PageMissionSave(Book book, Page parent) : PageSaveList(book, parent, Position)
{
    private static readonly ListPosition Position = new();

    public override MissionData Mission => Work.Edit.Mission!;

    protected override void Finish() => Book.BackPage();
}
