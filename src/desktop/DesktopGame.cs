using System.Diagnostics;
using GlimraTile.Engine;
using GlimraTile.Framework;
using static SDL.SDL3;

namespace GlimraTile.Desktop;

/// <summary>The player's host: it runs the game in a window, in real time, until the game or the player ends it.</summary>
public static class DesktopGame
{
    /// <summary>Logged once, for whoever times the launch.</summary>
    public const string FirstScreenShown = "The first screen is up.";

    private const double NanosecondsPerSecond = 1e9;

    private static double Now => (double)Stopwatch.GetTimestamp() / Stopwatch.Frequency;

    public static void Run()
    {
        RequireResources();
        NativeHeap.ReturnLargeBlocks();
        using GameWindow window = GameWindow.Open();
        XErrors.Install();
        using AudioDevice? audio = AudioDevice.Open();
        SystemServices.Host = new DesktopSystem(window);
        GameShell.Install();
        GameLoop.Start();
        Play(window);
        GameLoop.Stop();
    }

    private static void RequireResources()
    {
        if (!Directory.Exists(ResourceStore.Root) || !Directory.EnumerateFileSystemEntries(ResourceStore.Root).Any())
        {
            throw new StartException($"The game's resources are missing from {ResourceStore.Root}: run ./play to bake them.");
        }
    }

    private static void Play(GameWindow window)
    {
        var events = new EventPump(window);
        var clock = new StepClock(Now);
        bool launched = false;
        while (!GameLoop.QuitRequested)
        {
            SDL_DelayNS((ulong)(clock.TimeToNextStep(Now) * NanosecondsPerSecond));
            events.Pump();
            int steps = clock.TakeSteps(Now);
            for (int step = 0; step < steps && !GameLoop.QuitRequested; step++)
            {
                GameLoop.Step();
            }
            if (steps > 0)
            {
                window.Draw();
            }
            if (!launched && Kv.AePlayer.Drawn.Count > 0)
            {
                launched = true;
                Log.Info(FirstScreenShown);
            }
        }
    }
}
