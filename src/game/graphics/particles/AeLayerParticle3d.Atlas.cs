/*
 * Draws particles with atlas pictures, either a fixed one or a flip-book that each particle plays
 * from its own birth. Update advances AnimeNo in the ring, and EmitParticle later reads it to
 * choose the picture. Without the flip-book class AnimeNo stays 0.
 */
using System.Numerics;

namespace Kv;

// The emitters that draw atlas pictures.
public partial class AeLayerParticle3d
{
    private class DrawParticleAtlas(int buf_size, Atlas atlas, int tex_no, Vector3 gravity, float fade_rate)
        : DrawParticle(buf_size, null, gravity, fade_rate)
    {
        protected override bool SelectMaterial()
        {
            // One state serves the whole batch, so a flip-book's pictures must share the first
            // one's textures.
            Atlas.Texture first = atlas[tex_no];
            SetMaterial(Material, first.Tex, first.TexA, Pass.For(BasePass, first.TexA));
            return first.Tex is not null;
        }

        protected override void EmitParticle(in Particle particle, float x, float y, float side)
        {
            Atlas.Texture picture = atlas[tex_no + particle.AnimeNo];
            EmitQuad(Quads.Trimmed(picture, x, y, side, side), picture.Uv, particle.Position.Z);
        }
    }

    private sealed class DrawParticleAtlasAnime(
        int buf_size, Atlas atlas, int tex_no, int anime_size, int anime_frame, Vector3 gravity, float fade_rate)
        : DrawParticleAtlas(buf_size, atlas, tex_no, gravity, fade_rate)
    {
        public override void Update(AePlayer ae, in AePlayer.FrameData dat)
        {
            base.Update(ae, dat);
            // Newborns are already in the ring, so their birth update counts: with anime_frame 3,
            // picture 0 lasts two updates and later ones three.
            for (int i = 0; i < Count; i++)
            {
                ref Particle particle = ref this[i];
                if (++particle.AnimeFrame >= anime_frame)
                {
                    particle.AnimeFrame = 0;
                    particle.AnimeNo = (particle.AnimeNo + 1) % anime_size;
                }
            }
        }
    }
}
