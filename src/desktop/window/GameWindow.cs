using System.Numerics;
using GlimraTile.Engine;
using SDL;
using static SDL.SDL3;

namespace GlimraTile.Desktop;

/// <summary>The window, with the OpenGL context that the renderer draws through while it is open.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Glimra Tile";

    /// <summary>The most of the desktop's width or height that a new window takes.</summary>
    private const float DesktopShare = 0.8f;

    /// <summary>A new window is a whole number of these times the virtual screen.</summary>
    private const float ScaleStep = 0.5f;

    // The smallest lettering on any screen is 9.1 virtual units (the Russian "put" on its button, shrunk to fit), and
    // capitals are 0.79 of a size; the window may not shrink them below 9 pixels.
    private const float SmallestLettering = 9.1f;
    private const float CapitalShare = 0.79f;
    private const float LeastCapitalPixels = 9;
    private const float LeastScale = LeastCapitalPixels / (SmallestLettering * CapitalShare);

    private const string NoDisplay = $"{Title} found no display: start it from a graphical desktop session.";
    private const string NoOpenGL = $"{Title} needs OpenGL 3.3: install or update the graphics driver.";

    private readonly SDL_GLContextState* context;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The renderer brings its own depth buffer. An alpha channel would let the desktop show through.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(Title,
            width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
        {
            SDL_Quit();
            throw new StartException(NoOpenGL);
        }
        Renderer.Attach(name => SDL_GL_GetProcAddress(name));
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Device pixels per unit of the window's own coordinates.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    public static GameWindow Open()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "glimra-tile");
        EventPump.SetHints();
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
        {
            // Trying Wayland where there is none prints an error of its own.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
        {
            throw new StartException(NoDisplay);
        }
        float scale = FittingScale();
        var window = new GameWindow(
            (int)(Display.DefaultWidth * scale),
            (int)(Display.DefaultHeight * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        window.Show();
        return window;
    }

    /// <summary>
    /// A context for taking pictures, at whatever size <see cref="Display"/> is given. On Linux it needs no
    /// display.
    /// </summary>
    public static GameWindow OpenOffScreen()
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        }
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? new GameWindow(1, 1, 0) : throw new StartException(NoDisplay);
    }

    public void Dispose()
    {
        Renderer.Detach();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Shows the frame that the renderer has drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Draw()
    {
        if ((SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0)
        {
            Renderer.DrawFrame();
            Present();
        }
    }

    internal void ReportSize()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height))
        {
            Display.Resize(width, height);
        }
    }

    /// <summary>From the window's coordinates, which start at the top, to the engine's.</summary>
    internal Vector2 ToDevice(float x, float y) => new(x * Density, Display.Height - y * Density);

    /// <summary>Without a display SDL picks a driver that shows nothing, and the game would run unseen for ever.</summary>
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    private static float FittingScale()
    {
        SDL_Rect desktop = default;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        float room = DesktopShare * Math.Min((float)desktop.w / Display.DefaultWidth, (float)desktop.h / Display.DefaultHeight);
        return Math.Max(MathF.Floor(room / ScaleStep) * ScaleStep, 1);
    }

    private void Show()
    {
        SDL_SetWindowMinimumSize(
            Handle, (int)MathF.Ceiling(Display.DefaultWidth * LeastScale), (int)MathF.Ceiling(Display.DefaultHeight * LeastScale));
        WindowIcon.Apply(Handle);
        SDL_ShowWindow(Handle);
        // Only against tearing, and allowed to fail: the step clock sets the pace.
        SDL_GL_SetSwapInterval(1);
        ReportSize();
    }
}
