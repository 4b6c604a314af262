using GlimraTile.Resources;
using Stamp = AeId.StageEditorUI_Stamp;

namespace EditMode;

/// <summary>The stamp that says that the stage has been cleared since it was last changed.</summary>
public struct GuiStamp
{
    private BuildAssets assets_;
    private Kv.AePlayer ae_;
    private bool disp_;

    public bool Ready { get; private set; }

    public void Init() => assets_ = new BuildAssets(Id.Ae.STAGEEDITOR_STAGEEDITORUI_STAMP);

    public readonly void Destroy() => assets_.Release();

    public void Update()
    {
        if (!Ready && assets_.HaveLoaded)
        {
            ae_ = Loader.AePlayer.Get(Id.Ae.STAGEEDITOR_STAGEEDITORUI_STAMP)!;
            Ready = true;
        }

        if (disp_)
        {
            ae_.Disp();
        }
    }

    /// <summary>Shows the stamp of a cleared stage; after a test play that has just cleared it, with its arrival.</summary>
    public void Start()
    {
        disp_ = Work.Edit.Clear || Work.Edit.Mission!.Clear;
        ae_.PlayLoop(Work.Edit.Clear ? Stamp.IN : Stamp.LOOP, Stamp.LOOP);
    }

    /// <summary>To be called after every edit: the stage has to be cleared again.</summary>
    public readonly void Change()
    {
        if (Work.Edit.Mission is { Clear: true } mission)
        {
            mission.Clear = false;
            ae_.PlayOnce(Stamp.OUT);
        }
    }
}
