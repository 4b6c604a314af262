using System.Globalization;
using System.Runtime.InteropServices;
using GlimraTile.Engine;
using SDL;
using static SDL.SDL3;

namespace GlimraTile.Desktop;

/// <summary>The desktop's clipboard, dialogs, browser, language and data directory.</summary>
internal sealed unsafe class DesktopSystem : ISystemHost
{
    private const SDL_MessageBoxButtonFlags OnReturn = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT;
    private const SDL_MessageBoxButtonFlags OnEscape = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT;

    private readonly GameWindow window;

    public DesktopSystem(GameWindow window)
    {
        this.window = window;
        try
        {
            Directory.CreateDirectory(DataDirectory);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game can still be played, and tells the player whenever a save fails.
            Log.Warning($"The data directory cannot be created: {failure.Message}");
        }
    }

    /// <summary>Under XDG_DATA_HOME on Linux, Application Support on macOS and the local application data on Windows.</summary>
    public static string UserDataDirectory { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "glimra-tile");

    public string DataDirectory => UserDataDirectory;

    // Read before the game sets the thread's culture to the language chosen in it.
    public CultureInfo Locale { get; } = CultureInfo.CurrentUICulture;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Ask(Question question) => ShowBox(question.Text, (question.Yes, OnReturn), (question.No, OnEscape)) == 0;

    public bool OpenPage(string file)
    {
        if (SDL_OpenURL(new Uri(file).AbsoluteUri))
        {
            return true;
        }

        Log.Info($"No browser could open {file}: {SDL_GetError()}");
        return false;
    }

    public byte[]? CaptureScreen() => Renderer.Capture();

    /// <summary>
    /// X draws the box in the fonts of the locale: under a Taiwanese one they garble Chinese, and under one that is not
    /// installed the box is blank. The neutral locale has all of the game's scripts.
    /// </summary>
    private static bool ShowInAnyScript(SDL_MessageBoxData* box, int* pressed)
    {
        const string Variable = "LC_ALL";
        if (!OperatingSystem.IsLinux())
        {
            return SDL_ShowMessageBox(box, pressed);
        }
        string? own = Environment.GetEnvironmentVariable(Variable);
        SDL_setenv_unsafe(Variable, "C.UTF-8", 1);
        bool shown = SDL_ShowMessageBox(box, pressed);
        _ = own == null ? SDL_unsetenv_unsafe(Variable) : SDL_setenv_unsafe(Variable, own, 1);
        return shown;
    }

    /// <returns>The index of the button pressed, or null when the box was closed or could not be shown.</returns>
    private int? ShowBox(string text, params (string Label, SDL_MessageBoxButtonFlags Keys)[] choices)
    {
        List<nint> texts = [];
        SDL_MessageBoxButtonData* buttons = stackalloc SDL_MessageBoxButtonData[choices.Length];
        for (int i = 0; i < choices.Length; i++)
        {
            buttons[i] = new SDL_MessageBoxButtonData { buttonID = i + 1, flags = choices[i].Keys, text = Utf8(choices[i].Label) };
        }
        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = window.Handle,
            title = Utf8(GameWindow.Title),
            message = Utf8(text),
            numbuttons = choices.Length,
            buttons = buttons,
        };
        // Button ids start at 1, so that an answer left untouched is no button.
        int pressed = 0;
        if (!ShowInAnyScript(&box, &pressed))
        {
            Log.Warning($"A dialog could not be shown: {SDL_GetError()}");
        }
        texts.ForEach(Marshal.FreeCoTaskMem);
        // What was typed or clicked at the game while it stood still must not happen all at once now.
        SDL_PumpEvents();
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_KEY_DOWN);
        SDL_FlushEvent(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
        return pressed > 0 ? pressed - 1 : null;

        byte* Utf8(string value)
        {
            texts.Add(Marshal.StringToCoTaskMemUTF8(value));
            return (byte*)texts[^1];
        }
    }
}
