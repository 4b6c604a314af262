using GlimraTile.Engine;

namespace Kv;

/// <summary>Changes scenes by name, and gives the current one its turn in the task ring.</summary>
public static class SceneManager
{
    private static bool active_ = true;

    /// <summary>False from the request for a scene until that scene is there.</summary>
    private static bool run_ = true;

    /// <summary>The current scene's component. A screen runs its routines on it, so that they end with the scene.</summary>
    public static BaseScene BaseScene { get; private set; } = null!;

    /// <summary>The scene last asked for, which may still be loading.</summary>
    public static string SceneName { get; private set; } = "";

    public static string OldSceneName { get; private set; } = "";

    public static string ActiveSceneName => Scenes.ActiveName;

    /// <summary>Takes away the covers that the game draws over a change of scene, beside <see cref="Fade"/>.</summary>
    public static Action? LiftCovers { get; set; }

    public static void Init()
    {
        Scenes.Changed += ChangedActiveScene;
        Task.Create(Update, Priority.SYSTEM_SCENE_MAIN);
        (active_, run_) = (true, true);
        (SceneName, OldSceneName) = (ActiveSceneName, "");
        FindBaseScene();
    }

    /// <summary>Asks for another scene. The current one gets no further <see cref="BaseScene.UpdateMain"/>.</summary>
    public static void LoadScene(string name)
    {
        // The caller has covered the screen to leave and waits for nothing more. Rather than keep the player before a
        // black screen, a name that no scene has brings the current scene back afresh, in sight.
        if (!Scenes.Contains(name))
        {
            Log.Error($"There is no scene named \"{name}\"; {ActiveSceneName} starts again.");
            if (!Scenes.Contains(ActiveSceneName))
            {
                return;
            }

            name = ActiveSceneName;
            Fade.In(0);
            LiftCovers?.Invoke();
        }

        Scenes.Load(name);
        OldSceneName = SceneName;
        SceneName = name;
        run_ = false;
    }

    /// <summary>Holds the current scene back, or lets it go on.</summary>
    public static void SetActive(bool flag)
    {
        active_ = flag;
        BaseScene?.Entity.Active = flag;
    }

    public static void ChangedActiveScene(Scene current, Scene next)
    {
        Graphic.Clear();
        Memory.Clear();
        run_ = true;
        FindBaseScene();
    }

    public static void Update()
    {
        if (run_ && active_ && BaseScene is { Running: true })
        {
            BaseScene.UpdateMain();
        }
    }

    private static void FindBaseScene() =>
        BaseScene = Scenes.Roots.Select(root => root.Get<BaseScene>()).FirstOrDefault(scene => scene != null)!;
}
