/*
 * Brings both sound players up and down together, with a task that steps the music. AssetManager's
 * lists must be set first, because SePlayer loads its clips during Init.
 */
namespace GlimraTile.Resources;

/// <summary>Starts, runs and stops the effect and music players.</summary>
public static class SoundSystem
{
    private static Kv.Task? task_;

    public static void Init()
    {
        SePlayer.Init();
        BgmPlayer.Init();
        task_ = Kv.Task.Create(BgmPlayer.Update, Kv.Priority.USER_SOUND_SYSTEM);
    }

    public static void OnDestroy()
    {
        // The task goes first, so that no music update is scheduled while the players shut down.
        task_?.Clear();
        task_ = null;
        BgmPlayer.OnDestroy();
        SePlayer.OnDestroy();
    }
}
