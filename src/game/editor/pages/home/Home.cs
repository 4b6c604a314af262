using System.Collections;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace EditMode;

/// <summary>The scene from which stages are built, played, shared and received.</summary>
public sealed class Home : Kv.BaseScene
{
    private BookHome? book_;

    public Book? Book => book_;

    public override void UpdateMain() => book_?.Update();

    protected override void OnStart() => StartRoutine(Enter());

    protected override void OnDestroy()
    {
        book_?.Delete();
        book_ = null;
    }

    /// <summary>The home page waits for the save, since its error dialog could not be seen behind the loading screen.</summary>
    private static void RecordClear()
    {
        if (Work.Edit is { Clear: true, Mission: { Clear: false } played })
        {
            played.Clear = true;
            AutoSaveEdit.Save();
            Work.Edit.Mission = null;
        }

        Work.Edit.Clear = false;
    }

    private IEnumerator Enter()
    {
        BgmPlayer.Play(Id.Bgm.GLIMRA_BGM_03);
        SaveCtrl.EditLoad();
        while (SaveCtrl.IsBusy)
        {
            yield return null;
        }

        RecordClear();
        book_ = new BookHome();
        book_.Open();
    }
}
