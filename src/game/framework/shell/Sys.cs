using GlimraTile.Engine;
using GlimraTile.Framework;

namespace Kv;

/// <summary>The root of the game. It lives for the whole run and fixes what happens in a frame, and in which order.</summary>
public sealed class Sys : Component
{
    public const string PlatformName = "Android";

    private const string RootName = "GlimraTile-ver2.1";
    private const float FramesPerSecond = 60f;
    private const float FrameSeconds = 1f / FramesPerSecond;

    /// <summary>Game time not yet counted as a frame, while the time scale is not 1.</summary>
    private float uncounted_;

    private bool withGame_;

    /// <summary>Services run their routines on this component, which outlives every scene.</summary>
    public static Sys Instance { get; private set; } = null!;

    public static Entity Object { get; private set; } = null!;

    /// <summary>The whole frames of 1/60 s of game time that this frame stands for.</summary>
    public static int DeltaFrame { get; set; }

    /// <summary>The same in real time.</summary>
    public static int UnscaledDeltaFrame { get; set; }

    /// <summary>Creates the root, once the first scene is loaded and before it starts.</summary>
    public static void Create() => Create(withGame: true);

    /// <summary>The framework alone, with none of the game's services on top: what tests of the framework run on.</summary>
    internal static void CreateWithoutGame() => Create(withGame: false);

    protected override void OnAttach()
    {
        Instance = this;
        Graphic.Init();
        Fade.Init();
        Offscreen.Init();
        SceneManager.Init();
        Sound.Init();
        if (withGame_)
        {
            UserEntry.Init();
        }
    }

    protected override void OnUpdate()
    {
        CountFrames();
        Touch.Update();
        Graphic.Update();
        Task.Update();
        Fade.Update();
        Offscreen.Update();
        Graphic.UpdateAfter();
        Sound.Update();
    }

    protected override void OnDestroy()
    {
        Object = null!;
        if (withGame_)
        {
            UserEntry.OnDestroy();
        }
        Task.ClearAll();
    }

    private static void Create(bool withGame)
    {
        if (Object == null)
        {
            Object = new Entity(RootName) { KeepAcrossScenes = true };
            Object.Add(new Sys { withGame_ = withGame });
        }
    }

    private static int NearestFrames(float seconds) => (int)((seconds + (FrameSeconds / 2f)) * FramesPerSecond);

    private void CountFrames()
    {
        UnscaledDeltaFrame = NearestFrames(Time.UnscaledDelta);
        if (Time.Scale == 1f)
        {
            DeltaFrame = NearestFrames(Time.Delta);
            return;
        }

        DeltaFrame = 0;
        for (uncounted_ += Time.Delta; uncounted_ >= FrameSeconds; uncounted_ -= FrameSeconds)
        {
            DeltaFrame++;
        }
    }
}
