using System.Drawing;
using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>The lens through which the game and the editor show a stage: over the background and under the interface.</summary>
public sealed class StageCamera : Component
{
    /// <summary>The field that the clear's flight is composed for.</summary>
    public const float StandardField = 40;

    /// <summary>Narrower, and blocks grow clumsy. A wide floor may need a wide field to keep its lamps in sight.</summary>
    private const float NarrowestField = 28;

    /// <summary>Wider, and the picture bends past use.</summary>
    private const float WidestField = 100;

    /// <summary>Each field tried is this much wider than the last, in the tangent of its half.</summary>
    private const float FieldGrowth = 1.005f;

    /// <summary>The room kept between a lamp and a plate of the HUD, or the edge of the screen, in virtual units.</summary>
    public const float Margin = 6;

    /// <summary>An emitter or a receiver stands within its cell and no higher than a block.</summary>
    private const float LampHalfWidth = 0.5f;
    private const float LampHeight = 1;

    private const float HalfScreenWidth = Kv.Define.DISP_W / 2f;
    private const float HalfScreenHeight = Kv.Define.DISP_H / 2f;

    /// <summary>
    /// The HUD in play, in virtual units from the middle of the virtual screen: the undo, steps and redo pills, the colour
    /// wheel, the lift and push buttons, the course badge, and the best and menu plates.
    /// </summary>
    public static readonly RectangleF[] HudPlates =
    [
        RectangleF.FromLTRB(-472, 204, -292, 265),
        RectangleF.FromLTRB(-86, 203, 86, 265),
        RectangleF.FromLTRB(292, 204, 472, 265),
        RectangleF.FromLTRB(-472, 120, -388, 204),
        RectangleF.FromLTRB(375, -169, 473, 21),
        RectangleF.FromLTRB(-472, -269, -280, -207),
        RectangleF.FromLTRB(201, -268, 472, -214),
    ];

    /// <summary>Where a lamp may be seen whole: the virtual screen, within the margin.</summary>
    public static RectangleF Screen { get; } = RectangleF.FromLTRB(
        -HalfScreenWidth + Margin, -HalfScreenHeight + Margin, HalfScreenWidth - Margin, HalfScreenHeight - Margin);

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
    /// Takes the narrowest field in which every emitter and receiver is seen whole and clear of the HUD, from the standard
    /// view of play, wherever the character stands.
    /// </summary>
    public void Fit(Laser stage) => FieldOfView = FieldFor(stage);

    /// <summary>The field that <see cref="Fit"/> takes, in degrees over the height of the virtual screen.</summary>
    public static float FieldFor(Laser stage)
    {
        // Each lamp as seen from each cell, as the bounds of its corners' slopes from the camera's axis: a field whose half
        // has the tangent t shows it in the virtual screen at those bounds times its half height over t.
        List<RectangleF> sights = [];
        Laser.MapBuf[] cells = stage.GetMapBuf();
        int[] lamps = [.. Enumerable.Range(0, cells.Length).Where(map => cells[map].Kind is >= Laser.Block.B_OUTR and <= Laser.Block.B_INW)];
        for (int map = 0; map < cells.Length; map++)
        {
            if (cells[map].yuka == 0 || Laser.MAP_TBL[cells[map].type].move == 0)
            {
                continue;
            }

            var target = new Vector3(StageGrid.X(map), 0, -StageGrid.Z(map));
            (Vector3 position, Quaternion rotation) = Sight.Pose(target, Sight.START_ROT_X, 0, Sight.START_LEN_Z);
            Quaternion toCamera = Quaternion.Inverse(rotation);
            foreach (int lamp in lamps)
            {
                Vector2[] slopes = [.. CornersOf(StageGrid.X(lamp), StageGrid.Z(lamp))
                    .Select(corner => Vector3.Transform(corner - position, toCamera))
                    .Select(seen => new Vector2(seen.X, seen.Y) / seen.Z)];
                sights.Add(RectangleF.FromLTRB(
                    slopes.Min(slope => slope.X), slopes.Min(slope => slope.Y), slopes.Max(slope => slope.X), slopes.Max(slope => slope.Y)));
            }
        }

        float widest = MathF.Tan(float.DegreesToRadians(WidestField / 2));
        float halfHeight = MathF.Tan(float.DegreesToRadians(NarrowestField / 2));
        while (halfHeight < widest && !sights.TrueForAll(sight => IsClear(sight, HalfScreenHeight / halfHeight)))
        {
            halfHeight *= FieldGrowth;
        }

        return 2 * float.RadiansToDegrees(MathF.Atan(Math.Min(halfHeight, widest)));
    }

    /// <summary>A lamp's place on the virtual screen is whole and touches no plate of the HUD.</summary>
    public static bool IsClear(RectangleF place) =>
        Screen.Contains(place) && Array.TrueForAll(HudPlates, plate => !RectangleF.Inflate(plate, Margin, Margin).IntersectsWith(place));

    private static bool IsClear(RectangleF sight, float scale) =>
        IsClear(RectangleF.FromLTRB(sight.Left * scale, sight.Top * scale, sight.Right * scale, sight.Bottom * scale));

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
