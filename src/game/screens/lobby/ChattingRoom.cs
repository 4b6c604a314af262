using GlimraTile.Story;

namespace GlimraTile.Screens;

/// <summary>A room in which the captain comments from the talk window. Her lines load and go with the room's resources.</summary>
public abstract class ChattingRoom : BaseRoom
{
    public sealed override void ResourceLoad()
    {
        base.ResourceLoad();
        OpenTalks();
    }

    public sealed override void ResourceDelete()
    {
        TalkManager.SetClose();
        base.ResourceDelete();
    }

    public sealed override bool IsReady() => base.IsReady() && TalkManager.IsSetTalkReady;

    /// <summary>Opens every talk that this visit may show.</summary>
    protected abstract void OpenTalks();
}
