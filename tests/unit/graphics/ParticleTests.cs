/*
 * Drives flat and deep particle layers one frame at a time with hand-made key data, and checks the
 * count, place, colour and opacity of their particles. Each test makes its own layer, which keeps
 * its particles and its birth clock from one Disp to the next. The first Disp bears nothing, so
 * expected values start from the second.
 */
using System.Numerics;
using Kv;

namespace GlimraTile.Tests.Graphics;

public sealed class ParticleTests : GraphicsTest
{
    private readonly AePlayer ae = AePlayer.Create();

    /// <summary>
    /// XX is the number of frames between births and XY the share of a life that passes in a frame.
    /// At 0.25 a particle is counted at ages 0, 0.25, 0.5, 0.75 and 1, so one birth a frame levels
    /// off at five. A buffer of 8 never holds more than seven.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.01f, "0 2 4 6 7 7 7")] // A full ring gives up its oldest.
    [InlineData(3, 0.01f, "0 1 1 1 2 2 2")]
    [InlineData(0, 0.01f, "0 0 0 0 0 0 0")]
    [InlineData(1, 0.25f, "0 1 2 3 4 5 5")]
    [InlineData(1e-30f, 0.01f, "0 7 7 7 7 7 7")]
    public void ParticlesAreBornAtTheIntervalAndLiveTheirTime(float interval, float lifeRate, string counts)
    {
        var layer = new AeLayerParticle(buf_size: 8, tex_no: 0, fade: 0);
        var key = new AePlayer.FrameData { XX = interval, XY = lifeRate };

        Assert.Equal(counts, string.Join(' ', Watch(layer, key, 7, () => layer.Particles.Count)));
        layer.Reset();
        Assert.Equal([0], Watch(layer, key, 1, () => layer.Particles.Count));
    }

    [Fact]
    public void AFlatParticleIsBornOnTheEmittersPathThenFallsGrowsAndFades()
    {
        var layer = new AeLayerParticle(buf_size: 8, tex_no: 0, fade: 2);
        var key = new AePlayer.FrameData { XX = 0.5f, XY = 0.25f, YW = 3, WX = 10, WY = 8, Color = 0xFF0000FF, Color2 = 0x0000FF00 };
        ae.Flip = Flip.H;

        Step(() => layer.Disp(ae, key));
        Step(() => layer.Disp(ae, key with { XZ = 100 }));
        // An interval of 0 stops the births while the living go on ageing. Two frames at 0.25 make
        // half a life: the size is 10 + 8 / 2 = 14 and the colour lies midway between Color and
        // Color2.
        Step(() => layer.Disp(ae, key with { XX = 0 }), frames: 2);

        Particle newest = layer.Particles[0];
        Assert.Equal((new Vector3(-50, -3, 0), 14), (newest.Position, newest.Size));
        Assert.Equal(new GlimraTile.Engine.Color(0.5f, 0, 0.5f, 0.5f), newest.Color);
    }

    [Theory]
    // Once faded out, a particle that still lives shows at the base alpha again, as one without a fade does throughout.
    [InlineData(0.5f, new[] { 0, 0.5f, 1, 1, 1, 1, 0.5f, 0, 1 })]
    [InlineData(0, new float[] { 0, 1, 1, 1, 1, 1, 1, 1, 1 })]
    public void ADeepParticleFadesInAndOutAndThenShowsAtTheBaseAlpha(float fadeRate, float[] opacities)
    {
        var layer = new AeLayerParticle3d(buf_size: 8, tex_no: 0, Vector3.Zero, fadeRate);
        var key = new AePlayer.FrameData { XX = 100, XY = 0.125f, Color = ColorEx.White };
        Step(() => layer.Disp(ae, key));

        Assert.Equal(opacities, Watch(layer, key, opacities.Length, () => layer.Particles[0].Alpha));
    }

    private T[] Watch<T>(AeLayer layer, AePlayer.FrameData key, int steps, Func<T> read) =>
    [
        .. Enumerable.Range(0, steps).Select(_ =>
        {
            Step(() => layer.Disp(ae, key));
            return read();
        }),
    ];
}
