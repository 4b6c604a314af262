using System.Numerics;
using GlimraTile.Engine;

namespace Kv;

/// <summary>
/// An emitter's ring of particles and what both kinds do with it: ageing, emitting along the emitter's path, drawing.
/// In every key XX is the interval between emissions in updates, and XY the life lost in each update.
/// </summary>
internal abstract class DrawParticleBase : DrawObject
{
    public const int LARGEST_RING = 1 << 16;

    private const int FULL_TURN = 0x10000;

    private readonly Particle[] list_;
    private readonly int and_;

    /// <summary>The oldest live particle, and where the next one is written. Equal when the ring is empty.</summary>
    private int start_, end_;

    /// <summary>When the next particle is born, in updates from the start of the next update.</summary>
    private float rate_ = 1;

    private Vector3 previous_position_;
    private Attribute attr_;
    private float aex_, aey_;

    /// <param name="buf_size">Rounded down to a power of two, so that indices wrap with a mask.</param>
    protected DrawParticleBase(int buf_size)
    {
        list_ = new Particle[1 << int.Log2(buf_size)];
        and_ = list_.Length - 1;
    }

    /// <summary>From a particle's age, 0 to 1, to a factor on its opacity.</summary>
    public delegate float FadeFunc(float age);

    public int Count => (end_ - start_) & and_;

    /// <summary>The pass that was in force at the last display step.</summary>
    protected int BasePass { get; private set; }

    protected Material Material => Graphic.MatTable[(int)attr_];

    /// <summary>A particle of the ring, counted from the newest.</summary>
    public ref Particle this[int no] => ref list_[(end_ - 1 - no) & and_];

    public void Reset() => (start_, end_, rate_) = (0, 0, 1);

    /// <summary>One display step. Emitters follow real time, whatever the player's clock does.</summary>
    public void Step(AePlayer ae, in AePlayer.FrameData dat)
    {
        for (int i = 0; i < Sys.UnscaledDeltaFrame; i++)
        {
            Update(ae, dat);
        }
        Set(ae.X, ae.Y, dat.Attr);
        Disp();
    }

    public void Set(float x, float y, Attribute attr) => (aex_, aey_, attr_, BasePass) = (x, y, attr, Graphic.AddPass);

    public virtual void Update(AePlayer ae, in AePlayer.FrameData dat)
    {
        float base_alpha = dat.Color.a / 255f * ae.Alpha;
        for (int i = 0; i < Count; i++)
        {
            this[i].Move();
            this[i].Alpha = base_alpha * StepFade(ref this[i]);
        }
        while (Count > 0 && list_[start_].Life < 0)
        {
            start_ = (start_ + 1) & and_;
        }

        Vector3 position = EmitterPosition(dat) * new Vector3(ae.Mirror, 1);
        if (dat.XX > 0)
        {
            EmitAlongPath(position, dat, base_alpha);
        }
        previous_position_ = position;
    }

    public override void Draw()
    {
        if (Count == 0 || !SelectMaterial())
        {
            return;
        }
        for (int i = 0; i < Count; i++)
        {
            ref Particle particle = ref this[i];
            if (particle.Life >= 0)
            {
                Painter.Color = particle.Color;
                EmitParticle(particle, particle.Position.X + aex_, particle.Position.Y + aey_, side: 2 * particle.Size);
            }
        }
    }

    protected static int RandomAngle() => Random.Shared.Next(FULL_TURN);

    protected static float RandomAround(float centre, float spread) => centre + spread * (2 * Random.Shared.NextSingle() - 1);

    protected static Vector2 Direction(int angle) => new(Math.Cos(angle), Math.Sin(angle));

    protected abstract Vector3 EmitterPosition(in AePlayer.FrameData dat);

    /// <summary>A newborn's place relative to the emitter, its motion, its size and the factor on its opacity.</summary>
    protected abstract Particle Spawn(in AePlayer.FrameData dat);

    /// <summary>The factor on the opacity of a particle that has just aged by one update.</summary>
    protected abstract float StepFade(ref Particle particle);

    /// <summary>False when there is no picture to draw with.</summary>
    protected abstract bool SelectMaterial();

    protected virtual void EmitParticle(in Particle particle, float x, float y, float side) =>
        EmitQuad(Quads.Centred(x, y, side, side), Position4.INIT, particle.Position.Z);

    private void EmitAlongPath(Vector3 position, in AePlayer.FrameData dat, float base_alpha)
    {
        // More than a ring full in one update could not be seen, and an interval near zero would never end.
        float interval = float.Max(dat.XX, 1f / LARGEST_RING);
        for (; rate_ < 1; rate_ += interval)
        {
            Particle particle = Spawn(dat);
            particle.Position += Vector3.Lerp(previous_position_, position, rate_);
            particle.Alpha *= base_alpha;
            (particle.Life, particle.LifeRate) = (1, dat.XY);
            (particle.StartColor, particle.EndColor) = (dat.Color, dat.Color2);
            Add(particle);
        }
        rate_ -= 1;
    }

    /// <summary>A full ring gives up its oldest particle.</summary>
    private void Add(in Particle particle)
    {
        list_[end_] = particle;
        end_ = (end_ + 1) & and_;
        if (end_ == start_)
        {
            start_ = (start_ + 1) & and_;
        }
    }
}
