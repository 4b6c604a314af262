using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>What the player is doing in this step.</summary>
public static class Input
{
    private static readonly TouchPoint[] touches = new TouchPoint[InputFeed.MaxFingers];
    private static int touchCount;

    public static InputFeed Feed { get; private set; } = new();

    /// <summary>While false, only finger 0 is reported.</summary>
    public static bool MultiTouch { get; set; } = true;

    /// <summary>The fingers that are down or were released in this step, by rising finger number.</summary>
    public static ReadOnlySpan<TouchPoint> Touches => touches.AsSpan(0, touchCount);

    /// <summary>In device pixels from the bottom left corner, y upwards. It follows the mouse, or finger 0.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld => FirstFinger is TouchStage.Pressed or TouchStage.Held;

    public static bool PointerPressed => FirstFinger == TouchStage.Pressed;

    public static bool PointerReleased => FirstFinger == TouchStage.Released;

    public static bool BackPressed { get; private set; }

    public static CameraGesture CameraGesture { get; private set; }

    private static TouchStage? FirstFinger => Touches is [{ Finger: 0 } first, ..] ? first.Stage : null;

    internal static void BeginStep()
    {
        touchCount = 0;
        foreach (FingerTrack track in Feed.Fingers)
        {
            if (track.NextStep() is { } touch && (MultiTouch || touch.Finger == 0))
            {
                touches[touchCount++] = touch;
            }
        }
        PointerPosition = FirstFinger == null ? Feed.Pointer : touches[0].Position;
        BackPressed = Feed.TakeBack();
        CameraGesture = Feed.Gestures.NextStep();
        foreach (TextEdit edit in Feed.Edits)
        {
            TextField.Focused?.Apply(edit);
        }
        Feed.Edits.Clear();
    }

    internal static void Reset()
    {
        Feed = new InputFeed();
        MultiTouch = true;
        BeginStep();
    }
}
