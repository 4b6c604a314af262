/*
 * Runs one launch of a journey in this process and starts the next launch as a child process,
 * which does the same until the follow-ups are used up. Launches share the data directory and pass
 * the clipboard along, and a failure in any of them travels back as the exit status. The process
 * that made the throwaway directory removes it once the whole chain has ended.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using GlimraTile.Desktop;
using GlimraTile.Engine;

namespace GlimraTile.Piloting;

/// <summary>Runs a journey in this process and each of its follow-ups in a new one, and reports how it went.</summary>
internal static class JourneyRunner
{
    private const int Failed = 1;

    public static int Run(RunOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        Journey journey = JourneyCatalogue.Find(options.Journey);
        var system = new RecordingHost
        {
            Locale = PlayerLanguage.Named(options.Language).Locale,
            Clipboard = options.Clipboard,
        };
        // Made absolute because this path is also handed to the follow-up's process.
        system.DataDirectory = Directory.CreateDirectory(options.Data ?? system.DataDirectory).FullName;
        try
        {
            // A follow-up builds on what this launch saved, so it is started only after a pass.
            if (Launch(journey, options, system) && FollowUp(journey, options, system))
            {
                return 0;
            }
            PhotographFailure(journey, options);
            return Failed;
        }
        finally
        {
            // A follow-up is given its directory through Data and so leaves it alone; only the
            // first launch, without that option, deletes it.
            if (options.Data == null)
            {
                Directory.Delete(system.DataDirectory, recursive: true);
            }
        }
    }

    /// <summary>The game time of a journey and its follow-ups together, from what they printed.</summary>
    public static double SecondsPlayed(string output) =>
        Regex.Matches(output, @"passed, (\S+) s of play")
            .Sum(report => double.Parse(report.Groups[1].Value.Replace(',', '.'), CultureInfo.InvariantCulture));

    private static bool Launch(Journey journey, RunOptions options, RecordingHost system)
    {
        string title = options.Launch == 0 ? journey.Name : $"{journey.Name}, follow-up {options.Launch}";
        using GameWindow? window = options.Pictures != null || journey.NeedsRendering ? GameWindow.OpenOffScreen() : null;
        var pilot = new Pilot(options, system);
        var clock = Stopwatch.StartNew();
        try
        {
            // Launch 0 is the journey itself and launch 2 plays FollowUps[1].
            Action<Pilot> play = options.Launch == 0 ? journey.Run : journey.FollowUps[options.Launch - 1];
            play(pilot);
            double played = Time.Elapsed;
            GameLoop.Stop();
            // SecondsPlayed searches for this wording, so the two must change together; a journey
            // with its own verdict adds nothing to that sum.
            Console.WriteLine($"{title}: {journey.Verdict ?? "passed"}, {played:0.0} s of play in {clock.Elapsed.TotalSeconds:0.0} s");
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{title}: FAILED in the scene \"{Scenes.ActiveName}\" after {Time.Elapsed:0.0} s of play.");
            Console.Error.WriteLine($"Last steps: {string.Join("; ", pilot.LastSteps)}\n{failure}");
            // The window is still open here, so the scene can be pictured as the failed
            // expectation left it. Other exceptions get no picture.
            if (failure is JourneyException)
            {
                pilot.Picture($"failure-{journey.Name}");
            }
            return false;
        }
    }

    /// <summary>A run without OpenGL has nothing to photograph, so it is played once more with it.</summary>
    private static void PhotographFailure(Journey journey, RunOptions options)
    {
        // Setting Pictures keeps the second run from starting a third. A follow-up has Data set
        // and skips this, leaving the first launch to replay the whole chain.
        if (options is { Pictures: null, Data: null })
        {
            string folder = Artifacts.Failures(journey.Name);
            (int status, _) = PilotProcess.Run(options with { Pictures = folder });
            // The replay only informs: the caller still returns Failed if it passes.
            Console.Error.WriteLine(status == 0 ? "It passed when played again with pictures." : $"Its pictures are in {folder}");
        }
    }

    private static bool FollowUp(Journey journey, RunOptions options, RecordingHost system)
    {
        // With two follow-ups, launches 0 and 1 each start the next one and launch 2 ends the
        // chain here.
        if (options.Launch == journey.FollowUps.Count)
        {
            return true;
        }
        RunOptions next = options with { Launch = options.Launch + 1, Data = system.DataDirectory, Clipboard = system.Clipboard };
        (int status, string output) = PilotProcess.Run(next);
        // Passing the child's output on puts the reports of all later launches into this one's,
        // where SecondsPlayed can add them up.
        Console.Write(output);
        return status == 0;
    }
}
