namespace GlimraTile.Engine;

/// <summary>What one step consists of. A host starts the loop, steps it sixty times a second, and draws when it likes.</summary>
public static class GameLoop
{
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to stop the loop after this step.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Loads <see cref="Scenes.First"/> and runs the hook that follows it.</summary>
    public static void Start() => Scenes.LoadFirst();

    public static void Step()
    {
        Time.StepCount++;
        Input.BeginStep();
        Scenes.LoadRequested();
        World.StartComponents();
        World.UpdateComponents();
        Routine.ResumeAll();
        // What this step created or woke starts now, so that nothing is drawn before its start callback.
        World.StartComponents();
        World.LateUpdateComponents();
        World.DestroyDoomed();
        Mixer.EndStep();
        Worker.ForgetFinished();
        ResourceStore.EndStep();
        SystemServices.ServeRequests();
    }

    /// <summary>Destroys the scene, then what was kept across scenes, and leaves the engine ready to start afresh.</summary>
    public static void Stop()
    {
        World.DestroyRoots(keptAcrossScenes: false);
        World.DestroyRoots(keptAcrossScenes: true);
        Worker.WaitUntilIdle();
        Routine.StopAll();
        Scenes.Reset();
        Input.Reset();
        Mixer.Reset();
        Time.StepCount = 0;
        Time.Scale = 1;
        QuitRequested = false;
    }
}
