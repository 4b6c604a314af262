namespace GlimraTile.Framework;

/// <summary>Sets up the back key, and keeps its dialog in the player's language.</summary>
public static class PlatformSetting
{
    public static void Init() => AndroidSupport.Init(Kv.Sys.Object);

    public static void Restart()
    {
    }
}
