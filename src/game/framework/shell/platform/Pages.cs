using GlimraTile.Engine;
using GlimraTile.Resources;

namespace GlimraTile.Framework;

/// <summary>The pages that ship with the game, shown in the player's browser.</summary>
public static class Pages
{
    /// <summary>Opens the page at an address of the system texts. If no browser can, a dialog says so, and where the page is.</summary>
    /// <returns>Whether the dialog was opened: then wait for <see cref="Dialog.End"/>.</returns>
    public static bool Open(Id.SYSTEM_TEXT address)
    {
        if (SystemServices.OpenPage(SystemText.Get(address), out string? file))
        {
            return false;
        }

        string where = file == null ? "" : $"\n{PathText.Shown(file)}";
        Dialog.Tell(SystemText.Get(Id.SYSTEM_TEXT.NO_BROWSER) + where, bg_black: false);
        return true;
    }
}
