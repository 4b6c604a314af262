using System.Numerics;

namespace GlimraTile.Engine;

/// <summary>
/// Draws the objects of its layers over the whole display, looking along its entity's forward axis, and then lets the
/// components of its entity add to the picture. Screen points are device pixels from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    public ClearMode Clear { get; set; }

    /// <summary>
    /// Promises that what it paints needs no depth of its own. It may then be painted after the next camera's solid objects,
    /// and only where they leave it visible: the same picture for less work.
    /// </summary>
    public bool IsBackdrop { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>One bit for each <see cref="Entity.Layer"/> that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical field of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>From the world to OpenGL's clip space, for row vectors. The entity's scale plays no part.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation))
        * Projection;

    /// <summary>Half the size of the view: at any distance if orthographic, else one unit ahead.</summary>
    internal Vector2 HalfView
    {
        get
        {
            float height = Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            return new Vector2(height * Display.Width / Display.Height, height);
        }
    }

    private static Vector2 ScreenSize => new(Display.Width, Display.Height);

    private Matrix4x4 Projection
    {
        get
        {
            Vector2 scale = Vector2.One / HalfView;
            float sum = (Far + Near) / (Far - Near);
            return Orthographic
                ? new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, 2 / (Far - Near), 0, 0, 0, -sum, 1)
                : new Matrix4x4(scale.X, 0, 0, 0, 0, scale.Y, 0, 0, 0, 0, sum, 1, 0, 0, -2 * Far * Near / (Far - Near), 0);
        }
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector2 offset = (screenPoint / ScreenSize * 2 - Vector2.One) * HalfView;
        return Orthographic
            ? new Ray(Transform.Position + Vector3.Transform(new Vector3(offset, 0), Transform.Rotation), Transform.Forward)
            : new Ray(Transform.Position, Vector3.Normalize(Vector3.Transform(new Vector3(offset, 1), Transform.Rotation)));
    }

    public Vector2 WorldToScreen(Vector3 point)
    {
        Vector4 clip = Vector4.Transform(point, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * ScreenSize;
    }

    internal bool Sees(Entity entity) => (LayerMask >> entity.Layer & 1) != 0;

    protected override void OnAttach() => Renderer.Cameras.Add(this);

    protected override void OnDestroy() => Renderer.Cameras.Remove(this);
}
