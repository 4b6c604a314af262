using System.Runtime.CompilerServices;
using GlimraTile.Engine;
using GlimraTile.Framework;

namespace GlimraTile.Piloting;

/// <summary>Plays the real game without a person. The game advances only inside these calls, and all times are game time.</summary>
public sealed partial class Pilot
{
    public const float DefaultPatience = 30;

    private const int StepsRemembered = 6;

    private readonly RunOptions options;
    private readonly Queue<string> lastSteps = [];
    private bool started;

    internal Pilot(RunOptions options, RecordingHost system)
    {
        this.options = options;
        SystemServices.Host = Host = system;
        system.Screen = Renderer.IsAttached ? Renderer.Capture : null;
        Engine.Log.Sink = Record;
        Display.Resize(PictureWidth, PictureHeight);
    }

    /// <summary>Raised just before and just after every step, for a journey that watches or measures all of them.</summary>
    public event Action? Stepping, Stepped;

    public RunOptions Options => options;

    /// <summary>
    /// The system around the game: its clipboard, the dialogs and pages that it showed, the answer that it
    /// gives.
    /// </summary>
    public RecordingHost Host { get; }

    /// <summary>Writes save files for the game to find; to be used before it starts.</summary>
    public PreparedSaves Saves => started ? throw new InvalidOperationException("The game has already started.") : new();

    /// <summary>The game's log so far, analytics events included.</summary>
    public List<(LogLevel Level, string Message)> Log { get; } = [];

    internal IEnumerable<string> LastSteps => lastSteps;

    /// <summary>Launches the game as a player does, and returns when its first screen runs.</summary>
    public void Start()
    {
        Boot();
        UntilScene(SceneNames.Notice);
    }

    /// <summary>Launches the game straight into a scene. <paramref name="prepare"/> runs when every service exists.</summary>
    public void StartIn(string scene, Action? prepare = null)
    {
        Boot();

        // The game starts behind a black fade, which only the notices and the title lift.
        Kv.Fade.In(0);
        JumpTo(scene, prepare);
    }

    /// <summary>Launches the game into a scene of the journey's own, to try a widget that has no screen around it.</summary>
    public T StartIn<T>(Action? prepare = null) where T : Kv.BaseScene, new()
    {
        Scenes.Register<T>(typeof(T).Name);
        StartIn(typeof(T).Name, prepare);
        return Find<T>();
    }

    /// <summary>Changes the scene by force. It is for the tour; a journey that tests gets there by touch.</summary>
    public void JumpTo(string scene, Action? prepare = null)
    {
        prepare?.Invoke();
        Kv.SceneManager.LoadScene(scene);
        Step();
        UntilScene(scene);
    }

    /// <summary>One sixtieth of a second. Background loads finish first, so that they take the same steps in every run.</summary>
    public void Step()
    {
        if (!started || GameLoop.QuitRequested)
        {
            throw new JourneyException(started ? "The game has quit." : "The game has not been started.");
        }
        Stepping?.Invoke();
        Worker.WaitUntilIdle();
        GameLoop.Step();
        recording?.MixStep();
        Stepped?.Invoke();
    }

    /// <summary>
    /// Lets time pass: to catch a moment for a picture, or to show that nothing happens. Otherwise use a
    /// condition.
    /// </summary>
    public void Wait(float seconds)
    {
        for (int step = 0; step < StepsIn(seconds); step++)
        {
            Step();
        }
    }

    /// <summary>Plays on until <paramref name="holds"/>, and fails after <paramref name="seconds"/>.</summary>
    public void Until(string what, Func<bool> holds, float seconds = DefaultPatience) => Repeat(Step, what, holds, seconds);

    public void UntilScene(string scene, float seconds = DefaultPatience) => Until(
        $"the scene {scene}",
        () => Scenes.ActiveName.Equals(scene, StringComparison.OrdinalIgnoreCase) && Kv.SceneManager.BaseScene is { Running: true },
        seconds);

    /// <summary>Waits until a component of that type exists, such as a scene or a room, and returns it to be read.</summary>
    public T Find<T>() where T : class
    {
        Until($"a {typeof(T).Name}", () => World.Find<T>() != null);
        return World.Find<T>()!;
    }

    public void Expect(string what, bool holds)
    {
        if (!holds)
        {
            throw new JourneyException($"Expected {what}.");
        }
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect($"{what} to be {expected}, but it is {actual}", EqualityComparer<T>.Default.Equals(expected, actual));

    private static int StepsIn(float seconds) => (int)MathF.Round(seconds * Time.StepsPerSecond);

    /// <summary>Runs start-up until the boot scene asks for the first screen, which is then not loaded yet.</summary>
    private void Boot()
    {
        if (started)
        {
            throw new InvalidOperationException("The game starts once in a process; a new start is a follow-up.");
        }
        started = true;
        GameShell.Install();
        GameLoop.Start();
        Until("start-up", () => Kv.SceneManager.SceneName != SceneNames.GameStart);
    }

    private void Repeat(Action act, string what, Func<bool> holds, float seconds)
    {
        Note($"wait for {what}");
        long deadline = Time.StepCount + StepsIn(seconds);
        while (!holds())
        {
            if (Time.StepCount >= deadline)
            {
                throw new JourneyException($"Gave up after {seconds} s waiting for {what}.");
            }
            act();
        }
    }

    private void Note(string step)
    {
        lastSteps.Enqueue(step);
        if (lastSteps.Count > StepsRemembered)
        {
            lastSteps.Dequeue();
        }
        if (options.Verbose)
        {
            Console.WriteLine($"{Time.Elapsed,8:0.00}  {step}");
        }
    }

    private void Record(LogLevel level, string message)
    {
        lock (Log)
        {
            Log.Add((level, message));
        }
        if (options.Verbose || level != LogLevel.Info)
        {
            Engine.Log.WriteToConsole(level, message);
        }
    }
}
