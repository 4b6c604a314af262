using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>A slowly turning arrow that points a cell out. It starts hidden.</summary>
public sealed class Arrow
{
    private const float DegreesPerFrame = 1;

    private Entity? object_ = Loader.Prefab.Create(Id.Prefab.MAPOBJECT_ARROWGUIDE_ARROWGUIDE);
    private Vector3 position_;
    private float angle_;

    public Arrow()
    {
        Kv.EngineEx.SetParent(object_, GameMain.RootObject);
        SetActive(false);
    }

    public void SetActive(bool onoff) => object_?.Active = onoff;

    public void SetPos(float x, float y, float z) => position_ = new Vector3(x, y, z);

    public void Draw()
    {
        if (object_ is { Active: true })
        {
            angle_ += DegreesPerFrame;
            object_.Transform.Position = position_;
            object_.Transform.Rotation = Rotations.FromDegrees(0, angle_, 0);
        }
    }

    /// <summary>The object itself goes with the scene.</summary>
    public void Destroy() => object_ = null;
}
