using GlimraTile.Framework;

namespace GlimraTile.Puzzle;

/// <summary>A scene that only starts the current stage again.</summary>
public sealed class Retry : Kv.BaseScene
{
    protected override void OnStart() => Kv.SceneManager.LoadScene(SceneNames.GameMain);
}
