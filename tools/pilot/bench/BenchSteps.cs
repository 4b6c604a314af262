/*
 * Measures a walk on the crowded stage, then the mixer during the same walk, then three menus left
 * idle. Watch draws and times the steps of the walk and the menus, while the mixer has a handler
 * of its own that draws nothing. What Watch measures is played once beforehand with the result
 * dropped, to keep first-time work out of the figures.
 */
using System.Diagnostics;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>The game's own share of a frame, in time and in garbage.</summary>
public sealed class BenchSteps : WindowBench
{
    private const int Laps = 20;
    private const float IdleSeconds = 10;

    protected override void Measure(Pilot pilot)
    {
        StageDriver stage = FullStage.Start(pilot);
        Watch(pilot, () => FullStage.Stroll(stage, Laps));
        List<FrameCost> play = Watch(pilot, () => FullStage.Stroll(stage, Laps));
        Figure.Print("a step on a full stage, median", play.Select(frame => frame.Step).Median(), "ms");
        Figure.Print("with its draw submission, median", play.Select(frame => frame.Submitted).Median(), "ms", "0.5 at most");
        PrintGarbage("walking on that stage", play);
        MeasureMixer(pilot, stage);

        // The pause menu is opened from the running stage, so it has to be measured before the
        // jumps to other scenes.
        pilot.Tap(StageDriver.MenuButton);
        Idle(pilot, "the pause menu");
        pilot.JumpTo(SceneNames.Title);
        pilot.UntilTitleMenu();
        Idle(pilot, "the title menu");
        pilot.JumpTo(SceneNames.Lobby, () => PreparedSaves.PlaySlot(0, user => user.Reach(Work.PLANET.PLANET4)));
        pilot.UntilLobbyMenu();
        Idle(pilot, "the lobby");
    }

    /// <summary>The same walk with the mixer pulled once a step, as the sound card's thread pulls it in play.</summary>
    private static void MeasureMixer(Pilot pilot, StageDriver stage)
    {
        float[] block = new float[Mixer.FramesPerStep * Mixer.Channels];
        // Has room for 65536 steps from the start. Mix reads the byte count after adding to this
        // list, so growth of the list would be taken for the decoder's garbage.
        List<double> times = new(capacity: 1 << 16);
        long bytes = 0;
        Mixer.HasListener = true;
        pilot.Stepped += Mix;
        FullStage.Stroll(stage, Laps);
        pilot.Stepped -= Mix;
        Mixer.HasListener = false;
        Figure.Print("mixing and decoding a step's sound, median", times.Median(), "ms");
        Figure.Print("its 99th percentile", times.Percentile(99), "ms");
        Figure.Print("allocated by the music's decoder, per step", (double)bytes / times.Count, "bytes");

        void Mix()
        {
            (long before, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            Mixer.Mix(block);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// An average shows a rare allocation that a median would hide: 600 bytes once in the 600
    /// frames of an idle menu make 1 byte a frame, which misses the aim of 0.
    /// </summary>
    private static void PrintGarbage(string where, List<FrameCost> frames) =>
        Figure.Print($"allocation per frame, {where}", frames.Average(frame => frame.Bytes), "bytes", "0");

    private void Idle(Pilot pilot, string menu)
    {
        Watch(pilot, () => pilot.Wait(IdleSeconds));
        PrintGarbage($"idle in {menu}", Watch(pilot, () => pilot.Wait(IdleSeconds)));
    }
}
