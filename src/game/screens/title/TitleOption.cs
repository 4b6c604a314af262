using GlimraTile.Resources;

namespace GlimraTile.Screens;

/// <summary>The room that lends the title scene to the shared options panel. It loads and draws nothing itself.</summary>
public sealed class TitleOption : BaseRoom
{
    public override void DispStart()
    {
    }

    public override void DispEnd()
    {
    }

    public override void UpdateStart()
    {
        base.UpdateStart();
        Option.Start(black: false);
        Title.SetCaptionActive(false);
    }

    protected override void Init()
    {
    }

    protected override void UpdateMain()
    {
        if (IsActive && Option.End)
        {
            Title.SetCaption("");
            Title.SetCaptionActive(true);
            LeaveForRoom((int)Title.ROOM.TitleLogo);
        }
    }
}
