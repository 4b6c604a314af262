using GlimraTile.Engine;
using SDL;
using static SDL.SDL3;

namespace GlimraTile.Desktop;

internal static unsafe class WindowIcon
{
    private const string ResourcePath = "System/WindowIcon";

    /// <summary>A window does well enough without its icon, so a missing one is passed over.</summary>
    public static void Apply(SDL_Window* window)
    {
        SDL_Surface* icon = ResourceStore.FindFile(ResourcePath, ".png") is { } file ? SDL_LoadPNG(file) : null;
        if (icon != null)
        {
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
