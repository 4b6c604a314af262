using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Puzzle;

namespace GlimraTile.Framework;

/// <summary>The pointer, which follows the mouse or the first finger, on the screen and on the stage.</summary>
public static class Mouse
{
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
    public static Vector3 WorldPos
    {
        get
        {
            Ray ray = (Camera ?? throw new InvalidOperationException("The pointer has no camera.")).RayThrough(Input.PointerPosition);
            return ray.PointAt(ray.Origin.Y / -ray.Direction.Y);
        }
    }

    /// <summary>The cell under the pointer. Rows count against the world's z.</summary>
    public static VectorI MapPos
    {
        get
        {
            Vector3 point = WorldPos;
            return new VectorI((int)(point.X + HalfCell), 0, (int)(HalfCell - point.Z));
        }
    }
}
