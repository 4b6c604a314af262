using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Framework;

/// <summary>The pointer, which follows the mouse or the first finger, on the screen and in the world.</summary>
public static class Mouse
{
    /// <summary>The camera that looks at the stage. A scene sets it, and clears it so as not to be kept alive by it.</summary>
    public static Camera? Camera { get; set; }

    public static bool PushL => Input.PointerHeld;

    public static bool DownL => Input.PointerPressed;

    public static bool UpL => Input.PointerReleased;

    /// <summary>In virtual screen units. It is not cached, because the window can be resized under a resting pointer.</summary>
    public static Vector2 Pos => Kv.Touch.ToVirtual(Input.PointerPosition);

    /// <summary>The point of the ground under the pointer.</summary>
    public static Vector3 WorldPos => WorldPosAt(0);

    /// <summary>The point under the pointer at some height above the ground.</summary>
    public static Vector3 WorldPosAt(float height)
    {
        Ray ray = (Camera ?? throw new InvalidOperationException("The pointer has no camera.")).RayThrough(Input.PointerPosition);
        return ray.PointAt((ray.Origin.Y - height) / -ray.Direction.Y);
    }
}
