using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>The lens through which the game and the editor show a stage: over the background and under the interface.</summary>
public sealed class StageCamera : Component
{
    /// <summary>In degrees, over the height of the virtual screen: wide enough to show most missions whole from their start.</summary>
    public const float FieldOfView = 40;

    /// <summary>Between the cameras of the back layer and of the main layer.</summary>
    private const int Depth = 25;

    private const float Near = 1;
    private const float Far = 100;

    private Camera camera_ = null!;

    /// <summary>Makes an entity the stage's camera; its components then get to draw after the stage's objects.</summary>
    public static Camera AttachTo(Entity entity) => entity.Add<StageCamera>().camera_;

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
