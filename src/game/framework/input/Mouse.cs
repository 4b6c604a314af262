using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Puzzle;

namespace GlimraTile.Framework;

/// <summary>The pointer, which follows the mouse or the first finger, on the screen and on the stage.</summary>
public static class Mouse
{
    /// <summary>
    /// Seen from above, a block's top covers half of the cell behind it. A touch that meets a block at this height means the
    /// block. It is below the top, so that the middle of that cell can still be touched.
    /// </summary>
    public const float GripHeight = 0.65f;

    /// <summary>A cell is one unit wide, with whole coordinates at its centre.</summary>
    private const float HalfCell = 0.5f;

    /// <summary>The camera that looks at the stage. A scene sets it before it asks for a place on the ground.</summary>
    public static Camera? Camera { get; set; }

    public static bool PushL => Input.PointerHeld;

    public static bool DownL => Input.PointerPressed;

    public static bool UpL => Input.PointerReleased;

    /// <summary>In virtual screen units. It is not cached, because the window can be resized under a resting pointer.</summary>
    public static Vector2 Pos => Kv.Touch.ToVirtual(Input.PointerPosition);

    /// <summary>The point of the ground under the pointer.</summary>
    public static Vector3 WorldPos => WorldPosAt(0);

    /// <summary>The cell under the pointer. Rows count against the world's z.</summary>
    public static VectorI MapPos => MapPosAt(0);

    /// <summary>The cell over which the pointer is at some height above the ground.</summary>
    public static VectorI MapPosAt(float height)
    {
        Vector3 point = WorldPosAt(height);
        return new VectorI((int)(point.X + HalfCell), 0, (int)(HalfCell - point.Z));
    }

    private static Vector3 WorldPosAt(float height)
    {
        Ray ray = (Camera ?? throw new InvalidOperationException("The pointer has no camera.")).RayThrough(Input.PointerPosition);
        return ray.PointAt((ray.Origin.Y - height) / -ray.Direction.Y);
    }
}
