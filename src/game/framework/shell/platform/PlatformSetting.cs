using GlimraTile.Resources;

namespace GlimraTile.Framework;

/// <summary>Sets up the back key, and keeps its dialog in the player's language.</summary>
public static class PlatformSetting
{
    public static void Init() => AndroidSupport.Init(Kv.Sys.Object);

    public static void Restart()
    {
        AndroidSupport.DialogYes = SystemText.Get(Id.SYSTEM_TEXT.YES);
        AndroidSupport.DialogNo = SystemText.Get(Id.SYSTEM_TEXT.NO);
        AndroidSupport.DialogClose = SystemText.Get(Id.SYSTEM_TEXT.DIALOG_CLOSE);
        AndroidSupport.DialogText = SystemText.Get(Id.SYSTEM_TEXT.DIALOG_TEXT);
    }
}
