using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>The place for a spark on the face of a block that looks in direction <paramref name="dir"/>.</summary>
internal sealed class HitBlockEffect(Entity go, int dir)
{
    /// <summary>A spark outlasts its light by this many frames.</summary>
    private const int Afterglow = 5;

    private int life_;
    private HitBlockEffectObject? object_;

    /// <param name="col">The colour of the light on the face, 0 for none.</param>
    public void Update(int col)
    {
        if (col > 0)
        {
            object_ ??= TakeSpark();
            object_.SetColor(col);
            life_ = Afterglow;
        }
        else if (object_ != null && --life_ == 0)
        {
            Delete();
        }
    }

    public void Delete()
    {
        if (object_ != null)
        {
            HitBlockEffectObject.Release(object_);
            object_ = null;
        }
    }

    private HitBlockEffectObject TakeSpark()
    {
        HitBlockEffectObject spark = HitBlockEffectObject.Get();
        Transform transform = spark.Go.Transform;
        transform.SetParent(go.Transform, keepWorldPlacement: false);
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = GameMain.RotTable[dir];
        return spark;
    }
}
