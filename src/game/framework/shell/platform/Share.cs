using GlimraTile.Engine;
using GlimraTile.Resources;

namespace GlimraTile.Framework;

/// <summary>
/// Hands a text and a picture of the screen to the player, to post wherever they like. A desktop has no share sheet:
/// the text goes to the clipboard, and the game's own dialog says so and names the picture. Wait for
/// <see cref="Dialog.End"/>.
/// </summary>
public static class Share
{
    private const string ScreenshotName = "image.png";

    public static void Start(string text, string url)
    {
        // The picture is of this step, in which the dialog has only begun to fade in.
        string picture = Kv.File.DataPath + ScreenshotName;
        Kv.File.CreateDirectory(Kv.File.DataPath);
        SystemServices.SaveScreenshot(picture);

        // A page that ships with the game has no address that would work for anybody else.
        string link = url.StartsWith(Uri.UriSchemeHttp, StringComparison.OrdinalIgnoreCase) ? url : "";
        SystemServices.Clipboard = $"{text} {link}";

        // A native box would stop the game's loop, and with it the clipboard, which another program may be reading.
        Dialog.Tell($"{SystemText.Get(Id.SYSTEM_TEXT.SHARE_NOTE)}\n{PathText.Shown(picture)}", bg_black: false);
    }
}
