using System.Numerics;
using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>
/// An emitter with depth, whose particles fade in and out by <c>fade_rate</c> each update. Its key holds the position
/// (XZ, XW, YX), the scatter radii (YY, YZ, YW), the start speed WX, and the size WY with its growth WZ and spread WW.
/// </summary>
public partial class AeLayerParticle3d : AeLayer
{
    private readonly DrawParticle draw_;

    /// <summary>With one of the built-in pictures.</summary>
    public AeLayerParticle3d(int buf_size, int tex_no, Vector3 gravity, float fade_rate) =>
        draw_ = new DrawParticle(buf_size, AeParticleData.Tex[tex_no], gravity, fade_rate);

    /// <summary>With an atlas picture, or a flip-book of <paramref name="anime_size"/> pictures from it on.</summary>
    public AeLayerParticle3d(
        int buf_size, Atlas atlas, int tex_no, int anime_size, int anime_frame, Vector3 gravity, float fade_rate) =>
        draw_ = anime_size >= 2
            ? new DrawParticleAtlasAnime(buf_size, atlas, tex_no, anime_size, anime_frame, gravity, fade_rate)
            : new DrawParticleAtlas(buf_size, atlas, tex_no, gravity, fade_rate);

    internal DrawParticleBase Particles => draw_;

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat) => draw_.Step(ae, dat);

    public override void Reset() => draw_.Reset();

    private class DrawParticle(int buf_size, Engine.Texture? tex, Vector3 gravity, float fade_rate) : DrawParticleBase(buf_size)
    {
        private const int QUARTER_TURN = 0x4000;

        protected override Vector3 EmitterPosition(in AePlayer.FrameData dat) => new(dat.XZ, dat.XW, dat.YX);

        protected override Particle Spawn(in AePlayer.FrameData dat)
        {
            float depth = RandomAround(0, 1);
            var outwards = new Vector3(Math.Cos(depth * QUARTER_TURN) * Direction(RandomAngle()), depth);
            float size_factor = RandomAround(1, dat.WW);
            return new Particle
            {
                Position = outwards * new Vector3(dat.YY, dat.YZ, dat.YW),
                Speed = outwards * dat.WX,
                Gravity = gravity,
                StartSize = size_factor * dat.WY,
                Growth = size_factor * dat.WZ,
                FadeOut = 1 - dat.XY / fade_rate, // So that the fade ends as the life does.
            };
        }

        protected override float StepFade(ref Particle particle)
        {
            if (fade_rate == 0)
            {
                return 1;
            }
            if (particle.Age < particle.FadeOut)
            {
                return particle.Fade = float.Min(particle.Fade + fade_rate, 1);
            }

            // Once faded out, a particle that still lives is drawn at the base alpha again.
            return particle.Fade > 0 ? particle.Fade = float.Max(particle.Fade - fade_rate, 0) : 1;
        }

        protected override bool SelectMaterial()
        {
            SetMaterial(Material, tex, Pass.DEPTH_TESTED);
            return true;
        }
    }
}
