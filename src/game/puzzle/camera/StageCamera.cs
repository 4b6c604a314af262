using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>The lens through which the game and the editor show a stage: over the background and under the interface.</summary>
public sealed class StageCamera : Component
{
    /// <summary>The field that the clear's flight is composed for.</summary>
    public const float StandardField = 40;

    // Beyond these, blocks grow clumsy or cells too small to touch.
    private const float NarrowestField = 28;
    private const float WidestField = 46;

    /// <summary>The field that shows one more row between the character and the foot of the screen.</summary>
    private const float FieldPerRow = 7.3f;

    // A column takes less of the field than such a row, because the screen is wide, and so does a row behind the character.
    private const float RowsPerColumn = 0.6f;
    private const float RowsPerFarRow = 0.9f;

    /// <summary>The share of the floor's extent that stays in view on each side of the character.</summary>
    private const float RoamingShare = 0.7f;

    private const float HalfCell = 0.5f;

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
    /// Takes the narrowest field that shows the whole floor from the start cell and, since the view follows the
    /// character, from most other cells.
    /// </summary>
    public void Fit(Laser stage, int x, int z)
    {
        float columns = Reach(stage.MapMaxX - stage.MapMinX, Math.Max(x - stage.MapMinX, stage.MapMaxX - x));
        float rows = Reach(stage.MapMaxZ - stage.MapMinZ, Math.Max((z - stage.MapMinZ) * RowsPerFarRow, stage.MapMaxZ - z));
        FieldOfView = Math.Clamp(Math.Max(rows, columns * RowsPerColumn) * FieldPerRow, NarrowestField, WidestField);

        static float Reach(int extent, float fromStart) => Math.Max(extent * RoamingShare, fromStart) + HalfCell;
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
