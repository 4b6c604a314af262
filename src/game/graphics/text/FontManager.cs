using System.Collections;
using GlimraTile.Engine;

namespace GlimraTile.Graphics;

/// <summary>Replaces the default font by one that is loaded in the background.</summary>
public static class FontManager
{
    public static bool Loading { get; private set; }

    /// <summary>When the path holds no font, the engine's built-in one becomes the default.</summary>
    public static void LoadAsync(string path)
    {
        Loading = true;
        Kv.Sys.Instance.StartRoutine(Install(path));
    }

    private static IEnumerator Install(string path)
    {
        ResourceRequest<Font> request = ResourceStore.LoadAsync<Font>(path);
        yield return request;
        Kv.Text.Font = request.ResultOrNull();
        Loading = false;
    }
}
