using System.Drawing;
using GlimraTile.Engine;
using SDL;
using static SDL.SDL3;

namespace GlimraTile.Desktop;

/// <summary>The back key, and the keys and input methods of text entry.</summary>
internal sealed unsafe class Keyboard(GameWindow window)
{
    private RectangleF? entryArea;

    public static void Press(in SDL_KeyboardEvent key)
    {
        // The keys belong to the input method while it composes.
        if (TextField.Focused is { Composition.Length: > 0 })
        {
            return;
        }
        if (key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK && !key.repeat)
        {
            Input.Feed.Back();
        }
        else if (EditingActionOf(key) is { } action)
        {
            Input.Feed.Edit(new TextEdit(action));
        }
    }

    /// <summary>Keeps the system's text input on exactly while a field has the focus, and tells it where that field is.</summary>
    public void FollowFocus()
    {
        RectangleF? wanted = TextField.Focused?.Area;
        if (wanted == entryArea)
        {
            return;
        }
        entryArea = wanted;
        if (wanted is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        var inWindow = new SDL_Rect
        {
            x = (int)(area.X / window.Density),
            y = (int)((Display.Height - area.Y - area.Height) / window.Density),
            w = (int)(area.Width / window.Density),
            h = (int)(area.Height / window.Density),
        };
        SDL_SetTextInputArea(window.Handle, &inWindow, 0);
        SDL_StartTextInput(window.Handle);
    }

    private static TextAction? EditingActionOf(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => TextAction.Backspace,
        SDL_Keycode.SDLK_DELETE => TextAction.Delete,
        SDL_Keycode.SDLK_LEFT => TextAction.Left,
        SDL_Keycode.SDLK_RIGHT => TextAction.Right,
        SDL_Keycode.SDLK_HOME => TextAction.Home,
        SDL_Keycode.SDLK_END => TextAction.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => TextAction.Confirm,
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => TextAction.Paste,
        SDL_Keycode.SDLK_INSERT when (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => TextAction.Paste,
        _ => null,
    };
}
