using GlimraTile.Resources;

namespace GlimraTile.Framework;

/// <summary>The boot scene. It is held back until every service exists, and then leads to the first screen.</summary>
public sealed class GameStart : Kv.BaseScene
{
    protected override void OnStart()
    {
        Work.Gamebuf.AllClear();
        Kv.SceneManager.LoadScene(SceneNames.Notice);
    }
}
