namespace GlimraTile.Engine;

/// <summary>The table of scenes and the one that is loaded. Names are matched without regard to case.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Scene> table = new(StringComparer.OrdinalIgnoreCase);
    private static Scene? requested;

    /// <summary>Raised with the old and the new scene when the new one's entities exist and have not started.</summary>
    public static event Action<Scene, Scene>? Changed;

    /// <summary>Raised once, when the first scene's entities exist and have not started.</summary>
    public static event Action? FirstLoaded;

    /// <summary>The name of the scene that <see cref="GameLoop.Start"/> loads.</summary>
    public static string? First { get; set; }

    public static Scene? Active { get; private set; }

    /// <summary>The active scene's name as the table spells it; empty before the first.</summary>
    public static string ActiveName => Active?.Name ?? "";

    /// <summary>The top-level entities that belong to the active scene, oldest first.</summary>
    public static IEnumerable<Entity> Roots => World.Roots.Where(root => !root.KeepAcrossScenes);

    /// <summary>Adds a scene to the table, or replaces the one of that name.</summary>
    public static void Register(string name, Action build) => table[name] = new Scene(name, build);

    /// <summary>Registers a scene of one entity that carries a <typeparamref name="T"/>.</summary>
    public static void Register<T>(string name) where T : Component, new() => Register(name, () => new Entity(name).Add<T>());

    public static bool Contains(string name) => table.ContainsKey(name);

    /// <summary>Replaces the active scene at the start of the next step. The last request of a step wins.</summary>
    public static void Load(string name) => requested = Find(name);

    internal static void LoadFirst()
    {
        if (First != null)
        {
            Enter(Find(First));
            FirstLoaded?.Invoke();
        }
    }

    internal static void LoadRequested()
    {
        if (requested is not { } next)
        {
            return;
        }
        requested = null;
        Scene previous = Active ?? next;
        World.DestroyRoots(keptAcrossScenes: false);
        Enter(next);
        Changed?.Invoke(previous, next);
    }

    internal static void Reset()
    {
        table.Clear();
        (First, Active, requested, Changed, FirstLoaded) = (null, null, null, null, null);
    }

    private static void Enter(Scene scene)
    {
        Log.Info($"Scene: {scene.Name} at step {Time.StepCount}");
        Active = scene;
        scene.Build();
    }

    private static Scene Find(string name) =>
        table.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
}
