using System.Diagnostics;
using GlimraTile.Desktop;
using GlimraTile.Engine;
using SDL;

namespace GlimraTile.Piloting;

/// <summary>A part of <see cref="Bench"/> that plays in the real window, and times the frames that it draws there.</summary>
public abstract class WindowBench : Journey
{
    private GameWindow window = null!;

    public sealed override bool IsTest => false;

    public sealed override void Run(Pilot pilot)
    {
        using (window = GameWindow.Open())
        {
            SDL3.SDL_GL_SetSwapInterval(0);
            Display.Resize(Display.DefaultWidth, Display.DefaultHeight);
            Measure(pilot);
        }
    }

    protected abstract void Measure(Pilot pilot);

    /// <summary>Draws every step while <paramref name="play"/> runs, and tells their costs without the pilot's own.</summary>
    protected List<FrameCost> Watch(Pilot pilot, Action play)
    {
        List<FrameCost> frames = [];
        (long time, long bytes) before = default;
        pilot.Stepping += Begin;
        pilot.Stepped += End;
        play();
        pilot.Stepping -= Begin;
        pilot.Stepped -= End;
        return frames;

        void Begin() => before = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

        void End()
        {
            double stepped = Elapsed();
            Renderer.DrawFrame();
            double submitted = Elapsed();
            window.Present();
            frames.Add(new FrameCost(stepped, submitted, Elapsed(), GC.GetAllocatedBytesForCurrentThread() - before.bytes));
        }

        double Elapsed() => Stopwatch.GetElapsedTime(before.time).TotalMilliseconds;
    }

    /// <summary>Milliseconds to the end of the step, to the last draw call, and to the picture in the window.</summary>
    protected readonly record struct FrameCost(double Step, double Submitted, double Whole, long Bytes);
}
