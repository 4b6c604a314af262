using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Framework;

/// <summary>The scene that follows a change of language. It rebuilds what depends on the language, within one frame.</summary>
public sealed class Restart : Kv.BaseScene
{
    public override void UpdateMain()
    {
        UserEntry.OnDestroyRestart();
        Loader.System.OnDestroy();
        Kv.Memory.Clear();
        Loader.System.Init();
        LangManager.Init();
        UserEntry.InitRestart();
        SaveCtrl.Restart();
        Kv.SceneManager.LoadScene(SceneNames.Notice);
    }
}
