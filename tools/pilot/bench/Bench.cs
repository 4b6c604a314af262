/*
 * Takes the measurements one after another in child processes and prints a row for each figure.
 * Launch, campaign and bake are timed from here by the wall clock; the Bench journeys time
 * themselves, and Relay passes their rows on. Misses from both routes gather in Figure.Missed,
 * from which Verdict is made. A child that fails throws, and the measurements after it are not
 * taken.
 */
using System.Diagnostics;
using GlimraTile.Bake;
using GlimraTile.Desktop;

namespace GlimraTile.Piloting;

/// <summary>Prints the game's speed and size beside what is aimed at. Each measurement has a process to itself.</summary>
public sealed class Bench : Journey
{
    private const int Launches = 7;

    public override bool IsTest => false;

    /// <summary>The bench is read, not obeyed: it ends with the aims that were missed, and with a success all the same.</summary>
    public override string? Verdict =>
        Figure.Missed.Count == 0 ? "every aim met" : $"aims missed: {string.Join("; ", Figure.Missed)}";

    public override void Run(Pilot pilot)
    {
        // Inherited by every process that is started from here.
        Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", pilot.Host.DataDirectory);

        MeasureLaunch();
        ProcessStartInfo steps = Command(nameof(BenchSteps));
        // Mesa then takes every call and draws nothing, which leaves the game's own share of a frame.
        steps.Environment["GALLIUM_NOOP"] = "1";
        Relay(steps);
        Relay(Command(nameof(BenchFrames)));
        Relay(Command(nameof(BenchScenes)));
        MeasureCampaign();
        MeasureBake();
    }

    private static ProcessStartInfo Command(string journey) => PilotProcess.Command(new RunOptions(journey));

    private static void MeasureLaunch()
    {
        // The two are launched in turn, so that a slow spell of the machine falls on both, and the
        // minimum of each leaves out disturbed launches. The minima can come from different
        // rounds: 0.2 s and 0.5 s give 2.5 times, within the aim of 3.
        var empty = PilotProcess.Command(typeof(Pilot).Assembly.Location, EmptyWindow.Verb);
        var game = PilotProcess.Command(Program("GlimraTile.Desktop", "glimra-tile"));
        (double Empty, double Game)[] launches =
        [
            .. Enumerable.Range(0, Launches)
                .Select(_ => (TimeUntil(EmptyWindow.Shown, empty), TimeUntil(DesktopGame.FirstScreenShown, game))),
        ];
        (double bare, double full) = (launches.Min(each => each.Empty), launches.Min(each => each.Game));
        Figure.Print($"an empty window, best of {Launches}", bare, "s");
        Figure.Print($"launch to the first notice, best of {Launches}", full, "s");
        Figure.Print("the one over the other", full / bare, "times", "3 at most");
    }

    /// <summary>
    /// Starts the command and reads its standard error until a line equals logLine exactly. A null
    /// line is the end of the stream: the process closed it without reporting its window.
    /// </summary>
    private static double TimeUntil(string logLine, ProcessStartInfo command)
    {
        var clock = Stopwatch.StartNew();
        using Process process = Process.Start(command)!;
        for (string? line = ""; line != logLine;)
        {
            line = process.StandardError.ReadLine() ?? throw new JourneyException($"{command.ArgumentList[0]} showed no window.");
        }
        // Taken before the kill, so that the end of the process is not counted.
        double seconds = clock.Elapsed.TotalSeconds;
        process.Kill();
        process.WaitForExit();
        return seconds;
    }

    private static void MeasureCampaign()
    {
        var clock = Stopwatch.StartNew();
        // The game time played is read from the child's output. An hour of it, 3600 s, in 30 s of
        // real time gives 120 times; the child's own start-up counts against it.
        double played = JourneyRunner.SecondsPlayed(Finish(Command("Campaign")));
        double speed = played / clock.Elapsed.TotalSeconds;
        Figure.Print("the campaign without rendering, against real time", speed, "times", "100 at least");
    }

    private static void MeasureBake()
    {
        ProcessStartInfo bake = PilotProcess.Command(Program("GlimraTile.Content", "bake"));
        // Without the ledger the first bake starts from nothing. The second repeats the command on
        // what the first left, so the order of the rounds matters.
        Directory.Delete(Bakery.LedgerFolder, recursive: true);
        foreach ((string what, string aim) in new[] { ("from nothing", "90 at most"), ("with nothing changed", "2 at most") })
        {
            var clock = Stopwatch.StartNew();
            string output = Finish(bake);
            Figure.Print($"the bake {what}", clock.Elapsed.TotalSeconds, "s", aim);
            Figure.Print($"  the most memory that it held", Bakery.PeakMegabytesIn(output) ?? double.NaN, "MB", "2000 at most");
        }
        long size = new DirectoryInfo(Repository.Resources).EnumerateFiles("*", SearchOption.AllDirectories)
            .Sum(file => file.Length);
        Figure.Print("the baked resources", size / Figure.Megabyte, "MB", "150 at most");
    }

    private static string Program(string project, string name) =>
        Path.Combine(Repository.Artifacts, "bin", project, "release", $"{name}.dll");

    /// <summary>
    /// The child's list of misses is lost with its process, so they are read back from the text of
    /// its rows. The rows are written as they came, since Figure.Print would note each miss twice.
    /// </summary>
    private static void Relay(ProcessStartInfo command)
    {
        string[] rows = [.. Finish(command).Split('\n').Where(Figure.IsRow)];
        Array.ForEach(rows, Figure.Read);
        Console.WriteLine(string.Join('\n', rows));
    }

    private static string Finish(ProcessStartInfo command)
    {
        (int status, string output) = PilotProcess.Run(command);
        return status == 0 ? output : throw new JourneyException(output);
    }
}
