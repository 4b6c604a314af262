using GlimraTile.Resources;
using GlimraTile.Save;

namespace EditMode;

/// <summary>Stores the stage that the keyboard page has decoded, and goes home past that page.</summary>
public sealed class PageJxCodeSave(Book book, Page parent) : PageSaveList(book, parent, Position)
{
    private static readonly ListPosition Position = new();

    public override MissionData Mission { get; } = new()
    {
        Active = true,
        Mine = false,
        Play = true,
        Title = SystemText.Get(Id.SYSTEM_TEXT.EDIT_PLATE_EDITMISSION),
        Name = SystemText.Get(Id.SYSTEM_TEXT.EDIT_PLATE_ANOTHERPLAYER),
    };

    protected override void Finish() => Book.SetPage(Parent!.Parent!);
}
