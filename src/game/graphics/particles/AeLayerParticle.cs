/*
 * Emits flat pictures that scatter around a point, drift under gravity and fade by a chosen curve.
 * Each display step goes through Disp to the nested DrawParticle, whose base class ages the ring
 * and calls back here for position, newborns and opacity. Drawing comes later, from the display
 * list, and starts with SelectMaterial.
 */
using System.Numerics;
using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>
/// A flat emitter. Its key holds the position (XZ, XW), the scatter radii (YX, YY), the start speed YZ, the gravity YW,
/// and the size WX with its growth WY and spread WZ.
/// </summary>
public class AeLayerParticle(int buf_size, int tex_no, int fade) : AeLayer
{
    internal const int FADE_CURVES = 6;

    /// <summary>
    /// The constructor's fade indexes this table, so FADE_CURVES must match its length. The fifth
    /// curve rises over the first quarter of life and falls over the last: age 0.1 gives 0.4.
    /// </summary>
    private static readonly DrawParticleBase.FadeFunc[] FADE_FUNCS =
    [
        age => 1,
        age => 1 - age * age,
        age => 1 - age,
        age => age,
        age => float.Min(1, 4 * float.Min(age, 1 - age)),
        age => 1,
    ];

    private readonly DrawParticle draw_ = new(buf_size, tex_no, FADE_FUNCS[fade]);

    internal DrawParticleBase Particles => draw_;

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat) => draw_.Step(ae, dat);

    public override void Reset() => draw_.Reset();

    private sealed class DrawParticle(int buf_size, int tex_no, DrawParticleBase.FadeFunc fade_func) : DrawParticleBase(buf_size)
    {
        private readonly Engine.Texture? tex_ = AeParticleData.Tex[tex_no];

        protected override Vector3 EmitterPosition(in AePlayer.FrameData dat) => new(dat.XZ, dat.XW, 0);

        protected override Particle Spawn(in AePlayer.FrameData dat)
        {
            // Squaring crowds newborns towards the rim: 0.5 puts one at 0.75 of the radius.
            float inwards = Random.Shared.NextSingle();
            float size_factor = RandomAround(1, dat.WZ);
            return new Particle
            {
                Position = new Vector3((1 - inwards * inwards) * Direction(RandomAngle()) * new Vector2(dat.YX, dat.YY), 0),
                Speed = new Vector3(Math.Sin(RandomAngle()) * Direction(RandomAngle()) * dat.YZ, 0),
                Gravity = new Vector3(0, -dat.YW, 0),
                StartSize = size_factor * dat.WX,
                Growth = size_factor * dat.WY,
                Alpha = fade_func(0),
            };
        }

        protected override float StepFade(ref Particle particle) => fade_func(particle.Age);

        protected override bool SelectMaterial()
        {
            // BasePass was recorded at the display step, as Graphic.AddPass may differ by the time
            // this draws.
            SetMaterial(Material, tex_, BasePass);
            return true;
        }
    }
}
