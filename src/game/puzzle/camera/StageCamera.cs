using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>The lens through which the game and the editor show a stage: over the background and under the interface.</summary>
public sealed class StageCamera : Component
{
    /// <summary>The field that the clear's flight is composed for.</summary>
    public const float StandardField = 40;

    /// <summary>Narrower, and blocks grow clumsy. A wide floor may need any field to keep its lamps in sight.</summary>
    private const float NarrowestField = 28;

    /// <summary>
    /// The part of the virtual screen that the HUD leaves free, in virtual units from its middle: inside the undo and redo
    /// pills and the steps above, the course and menu plates below, and the colour wheel and the action buttons at the sides.
    /// </summary>
    public const float FreeHalfWidth = 375;

    public const float FreeHalfHeight = 200;

    /// <summary>An emitter or a receiver stands within its cell and no higher than a block.</summary>
    private const float LampHalfWidth = 0.5f;
    private const float LampHeight = 1;

    /// <summary>Between the cameras of the back layer and of the main layer.</summary>
    private const int Depth = 25;

    private const float Near = 1;
    private const float Far = 100;

    private Camera camera_ = null!;

    /// <summary>In degrees, over the height of the virtual screen.</summary>
    public float FieldOfView { get; set; } = StandardField;

    /// <summary>Makes an entity the stage's camera; its components then get to draw after the stage's objects.</summary>
    public static Camera AttachTo(Entity entity) => entity.Add<StageCamera>().camera_;

    /// <summary>
    /// Takes the narrowest field in which every emitter and receiver lies inside the part of the screen that the HUD leaves
    /// free, from the standard view of play, wherever the character stands.
    /// </summary>
    public void Fit(Laser stage) => FieldOfView = FieldFor(stage);

    /// <summary>The field that <see cref="Fit"/> takes, in degrees over the height of the virtual screen.</summary>
    public static float FieldFor(Laser stage)
    {
        Laser.MapBuf[] cells = stage.GetMapBuf();
        List<Vector3> lampCorners = [];
        for (int map = 0; map < cells.Length; map++)
        {
            if (cells[map].Kind is >= Laser.Block.B_OUTR and <= Laser.Block.B_INW)
            {
                lampCorners.AddRange(CornersOf(StageGrid.X(map), StageGrid.Z(map)));
            }
        }

        // The tangent of half the field, which the projection divides by; the virtual screen's height is 2 of it.
        float halfHeight = MathF.Tan(float.DegreesToRadians(NarrowestField / 2));
        for (int map = 0; map < cells.Length; map++)
        {
            if (cells[map].yuka == 0 || Laser.MAP_TBL[cells[map].type].move == 0)
            {
                continue;
            }

            var target = new Vector3(StageGrid.X(map), 0, -StageGrid.Z(map));
            (Vector3 position, Quaternion rotation) = Sight.Pose(target, Sight.START_ROT_X, 0, Sight.START_LEN_Z);
            Quaternion toCamera = Quaternion.Inverse(rotation);
            foreach (Vector3 corner in lampCorners)
            {
                Vector3 seen = Vector3.Transform(corner - position, toCamera);
                float across = Math.Abs(seen.X) / seen.Z / FreeHalfWidth, up = Math.Abs(seen.Y) / seen.Z / FreeHalfHeight;
                halfHeight = Math.Max(halfHeight, Math.Max(across, up) * Kv.Define.DISP_H / 2);
            }
        }

        return 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }

    private static IEnumerable<Vector3> CornersOf(int x, int z)
    {
        foreach (float dx in (float[])[-LampHalfWidth, LampHalfWidth])
        {
            foreach (float dz in (float[])[-LampHalfWidth, LampHalfWidth])
            {
                yield return new Vector3(x + dx, 0, dz - z);
                yield return new Vector3(x + dx, LampHeight, dz - z);
            }
        }
    }

    protected override void OnAttach()
    {
        camera_ = Entity.Add(new Camera { Depth = Depth, Clear = ClearMode.Depth, Near = Near, Far = Far });
        camera_.LayerMask = 1 << Entity.Layer;
        OnLateUpdate();
    }

    /// <summary>A window that is taller than the virtual screen widens the field, so that the stage keeps its size in it.</summary>
    protected override void OnLateUpdate()
    {
        float halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * Kv.Graphic.ScreenH / Kv.Define.DISP_H;
        camera_.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }
}
