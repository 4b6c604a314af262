using System.Numerics;
using GlimraTile.Engine;

namespace Kv;

/// <summary>One draw layer: a camera and the display list that is drawn once that camera has rendered.</summary>
public sealed class LayerObject : Component
{
    private const float NEAR_PLANE = 1;

    /// <summary>One unit behind the mask shapes.</summary>
    private const float FAR_PLANE = Mask.SHAPE_DISTANCE * Define.THREE_D_FAR + 1;

    private DrawObject? start_, now_;
    private bool three_d_;
    private Camera camera_ = null!;

    public Camera Camera => camera_;

    public void Init(Camera camera, bool three_d, Layer layer, int depth, ClearMode clear)
    {
        camera_ = camera;
        three_d_ = three_d;
        camera.BackgroundColor = new ColorEx(Define.BACK_COLOR);
        camera.Clear = clear;
        camera.LayerMask = 1 << (int)layer;
        camera.Depth = depth;
        camera.IsBackdrop = layer == Layer.BACK;
        Resize();
    }

    /// <summary>Projects so that the plane z = 0 appears in virtual units.</summary>
    public void Resize()
    {
        float half_height = Graphic.ScreenH / 2;
        camera_.Orthographic = !three_d_;
        if (three_d_)
        {
            camera_.FieldOfView = float.RadiansToDegrees(2 * float.Atan2(half_height, Define.THREE_D_FAR));
            (camera_.Near, camera_.Far) = (NEAR_PLANE, FAR_PLANE);
            Transform.Position = new Vector3(0, 0, -Define.THREE_D_FAR);
        }
        else
        {
            camera_.OrthographicSize = half_height;
            (camera_.Near, camera_.Far) = (-1, 1);
        }
    }

    /// <summary>Appends an object. One that already stands in a list is left there: a second link would close a loop.</summary>
    public void Disp(DrawObject obj)
    {
        if (obj.ListedInFrame == Graphic.FrameCount)
        {
            return;
        }
        obj.ListedInFrame = Graphic.FrameCount;
        obj.Next = null;
        if (now_ is null)
        {
            start_ = obj;
        }
        else
        {
            now_.Next = obj;
        }
        now_ = obj;
    }

    public void Clear()
    {
        while (start_ is { } obj)
        {
            start_ = obj.Next;
            obj.Next = null;
            obj.ListedInFrame = DrawObject.NOT_LISTED;
            obj.Clear();
        }
        now_ = null;
    }

    protected override void OnDestroy() => Clear();

    protected override void OnAfterRender()
    {
        Painter.SaveMatrix();
        DrawObject.SetMaterialNull();
        for (DrawObject? obj = start_; obj is not null; obj = obj.Next)
        {
            obj.Draw();
        }
        DrawObject.SetMaterialNull();
        Painter.RestoreMatrix();
    }
}
