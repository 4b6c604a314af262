using GlimraTile.Engine;
using GlimraTile.Resources;

namespace GlimraTile.Framework;

/// <summary>Hands a text and a picture of the screen to the player, to post wherever they like.</summary>
public static class Share
{
    private const string ScreenshotName = "image.png";

    public static void Start(string text, string url)
    {
        // The engine serves its requests in order, so the picture is on the disk before the note that names it shows.
        string picture = Kv.File.DataPath + ScreenshotName;
        Kv.File.CreateDirectory(Kv.File.DataPath);
        SystemServices.SaveScreenshot(picture);

        // A page that ships with the game has no address that would work for anybody else.
        string link = url.StartsWith(Uri.UriSchemeHttp, StringComparison.OrdinalIgnoreCase) ? url : "";
        string note = $"{SystemText.Get(Id.SYSTEM_TEXT.SHARE_NOTE)}\n{picture}";
        SystemServices.Share($"{text} {link}", note, SystemText.Get(Id.SYSTEM_TEXT.OK));
    }
}
