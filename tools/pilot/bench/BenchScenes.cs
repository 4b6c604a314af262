using System.Diagnostics;
using GlimraTile.Bake;
using GlimraTile.Framework;
using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>Visits each scene for the first time: what loading it costs, and the most memory that it all takes.</summary>
public sealed class BenchScenes : WindowBench
{
    /// <summary>In game time: every scene has loaded and faded in by then.</summary>
    private const float SettleSeconds = 2;

    private const Work.PLANET Planet = Work.PLANET.PLANET8;

    private static (string Name, string Scene, Action? Prepare)[] Route =>
    [
        ("the title", SceneNames.Title, null),
        ("a story scene", SceneNames.EventDemo, null),
        ("the lobby", SceneNames.Lobby, null),
        ("the planets", SceneNames.Choice, null),
        ("a mission", SceneNames.GameMain, () => StageDriver.Select(Course.All[(int)Planet].Mission(0))),
        ("its result", SceneNames.Result, () => ResultSteps.Played(Planet, Work.MISSION.MISSION1, Career.Record)),
        ("a licence test", SceneNames.GameMain, () => StageDriver.Select(Course.All[0].Test!)),
        ("the staff roll", SceneNames.Staff, null),
        ("the editor's home", SceneNames.EditHome, null),
        ("the editor's workbench", SceneNames.EditMain, null),
        ("a full stage", SceneNames.GameMain, FullStage.Select),
    ];

    protected override void Measure(Pilot pilot)
    {
        pilot.StartIn(SceneNames.Notice, () => PreparedSaves.PlaySlot(0, user => user.Finish()));
        Watch(pilot, () => pilot.Wait(SettleSeconds));
        foreach ((string name, string scene, Action? prepare) in Route)
        {
            List<FrameCost> frames = Watch(pilot, () =>
            {
                pilot.JumpTo(scene, prepare);
                pilot.Wait(SettleSeconds);
            });
            Figure.Print($"loading {name}", LoadingSeconds(frames), "s", "0.3 at most");
        }
        using var process = Process.GetCurrentProcess();
        Figure.Print("peak memory over all of those", process.PeakWorkingSet64 / Figure.Megabyte, "MB", "358 at most");
    }

    /// <summary>The steps wait for what loads in the background. Shaders are compiled in the first frame that needs them.</summary>
    private static double LoadingSeconds(List<FrameCost> frames)
    {
        double[] drawing = [.. frames.Select(frame => frame.Whole - frame.Step)];
        return (frames.Sum(frame => frame.Step) + drawing.Max() - drawing.Median()) / TimeSpan.MillisecondsPerSecond;
    }
}
