using GlimraTile.Engine;

namespace Kv;

/// <summary>
/// Fingers 0 and 1, in virtual screen units. The wheel and the right button never show up here: they reach the orbit
/// camera alone, as <see cref="Input.CameraGesture"/>.
/// </summary>
public static partial class Touch
{
    private const int FingerCount = 2;

    private static readonly Data[] data_ = new Data[FingerCount];
    private static int count_;

    /// <summary>While false every state and gesture test answers false; points and movements still answer.</summary>
    public static bool Enable { get; set; } = true;

    /// <summary>The finger is down, or was released in this frame.</summary>
    public static bool Push(int no) => Enable && data_[no].Push;

    /// <summary>The finger went down in this frame.</summary>
    public static bool Edge(int no) => Enable && data_[no].Edge;

    public static bool Move(int no) => Enable && data_[no].Move;

    /// <summary>The finger was released in this frame.</summary>
    public static bool End(int no) => Enable && data_[no].End;

    public static bool LongTap(int no) => Push(no) && data_[no].LongTapTime <= 0f && !HasStrayed(no);

    public static float X(int no) => data_[no].X;

    public static float Y(int no) => data_[no].Y;

    public static float DeltaX(int no) => data_[no].Dx;

    public static float DeltaY(int no) => data_[no].Dy;

    public static float StartX(int no) => data_[no].StartX;

    public static float StartY(int no) => data_[no].StartY;

    /// <summary>One more than the highest finger of this frame.</summary>
    public static int Count() => count_;

    public static void Update()
    {
        foreach (ref Data finger in data_.AsSpan())
        {
            finger.Flag = false;
        }

        count_ = 0;
        foreach (TouchPoint touch in Input.Touches)
        {
            if (touch.Finger < FingerCount)
            {
                count_ = System.Math.Max(count_, touch.Finger + 1);
                data_[touch.Finger].Follow(touch);
            }
        }

        foreach (ref Data finger in data_.AsSpan())
        {
            if (!finger.Flag)
            {
                finger.Rest();
            }
        }

        Pinch.Update();
    }

    /// <summary>The finger has moved too far for a tap.</summary>
    private static bool HasStrayed(int no) => data_[no].Over <= 0f;
}
