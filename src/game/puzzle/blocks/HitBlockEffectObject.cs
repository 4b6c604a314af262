/*
 * Keeps free sparks in a linked stack with Entry on top, so that a face that is lit again can
 * reuse a particle effect. HitBlockEffect takes one with Get, tints it while light falls on the
 * face and returns it with Release.
 */
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>A spark where light hits a block, and the pool of those that are free.</summary>
internal sealed class HitBlockEffectObject
{
    private static Entity? root_;

    private readonly ParticleEffect effect_ = new(Id.Prefab.EFFECT_EFF_REFLECTION_WALL);

    /// <summary>The first free spark.</summary>
    public static HitBlockEffectObject? Entry { get; private set; }

    public HitBlockEffectObject? Next { get; private set; }

    public Entity Go => effect_.Entity;

    public static void Init(Entity root)
    {
        root_ = root;
        Entry = null;
        // Needs root_ to be set already, since Release hangs the spark under it.
        Release(new HitBlockEffectObject());
    }

    public static HitBlockEffectObject Get()
    {
        HitBlockEffectObject spark = Entry ?? new HitBlockEffectObject();
        Entry = spark.Next;
        spark.Go.Active = true;
        spark.effect_.Restart();
        return spark;
    }

    public static void Release(HitBlockEffectObject obj)
    {
        // Takes the spark off its block, so that it does not go when the block's object is
        // deleted.
        obj.Go.Transform.SetParent(root_?.Transform, keepWorldPlacement: false);
        obj.effect_.Stop();
        obj.Go.Active = false;
        obj.Next = Entry;
        Entry = obj;
    }

    public static void Destroy()
    {
        for (; Entry != null; Entry = Entry.Next)
        {
            Kv.EngineEx.Delete(Entry.Go);
        }

        root_ = null;
    }

    public void SetColor(int col) => effect_.Tint(col);
}
