using GlimraTile.Engine;

namespace GlimraTile.Piloting;

/// <summary>Lets the monkey loose for --count frames. It must meet no exception, no logged error and no dead end.</summary>
public abstract class MonkeyJourney : Journey
{
    private const int ShortRun = 50_000;

    public sealed override void Run(Pilot pilot)
    {
        Begin(pilot);
        var random = new Random(pilot.Options.Seed);
        var monkey = new Monkey(pilot, random);
        var coach = new Coach(pilot, random);
        var whereabouts = new Whereabouts();
        while (Time.StepCount < (pilot.Options.Count ?? ShortRun))
        {
            monkey.Act();
            // With --pictures there is a renderer, and it is put through whatever the monkey has stirred up.
            Renderer.DrawFrame();
            whereabouts.Look();
            coach.StepIn();
            Herd(pilot);
            ExpectNoComplaint(pilot);
        }
        Console.WriteLine($"{Time.StepCount} frames, {Environment.WorkingSet / Figure.Megabyte:0} MB at the end: {whereabouts}");
    }

    /// <summary>Prepares the saves, and brings the game to where the monkey takes over.</summary>
    protected abstract void Begin(Pilot pilot);

    /// <summary>Called after each of its gestures, to keep the monkey in the part of the game that the journey is about.</summary>
    protected virtual void Herd(Pilot pilot)
    {
    }

    private static void ExpectNoComplaint(Pilot pilot)
    {
        lock (pilot.Log)
        {
            string? complaint = pilot.Log.Find(line => line.Level != LogLevel.Info).Message;
            pilot.Expect($"a clean log, but it says: {complaint}", complaint == null);
            pilot.Log.Clear();
        }
    }
}
