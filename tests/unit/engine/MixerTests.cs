/*
 * Checks the samples that Mixer.Mix produces from playing sources, and the playing position when
 * nobody listens. A test makes looping sources from a generated tone, steps the game so that the
 * mixer takes up the changes, and then pulls frames with Hear, which go on from where the last
 * call stopped. Mixer.HasListener is static, so it is switched on for a test and off again
 * afterwards.
 */
using GlimraTile.Engine;

namespace GlimraTile.Tests.Core;

public sealed class MixerTests : EngineTest
{
    private const double Amplitude = 0.5;

    public MixerTests() => Mixer.HasListener = true;

    public override void Dispose()
    {
        Mixer.HasListener = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(44100, 1f)]
    [InlineData(29500, 1f)]
    [InlineData(48000, 1.5f)]
    public void ALoopedToneComesOutPureAtAnyRateAndPitch(int rate, float pitch)
    {
        AudioSource source = Source(Tone(rate, Amplitude));
        (source.Pitch, source.Volume) = (pitch, 0.5f);
        source.Play();
        Step();
        // A quarter of a second is over twelve rounds of the 20 ms tone, so a click at the loop's
        // seam would show as an error.
        float[] heard = Hear(Mixer.SampleRate / 4);
        for (int i = 0; i < heard.Length; i++)
        {
            // The integer division comes first on purpose: it turns the sample index into a frame,
            // so that samples of one frame share one time.
            double seconds = (double)(i / Mixer.Channels) / Mixer.SampleRate;
            Assert.Equal(0.5 * Amplitude * Math.Sin(Math.Tau * 500 * pitch * seconds), heard[i], tolerance: 0.001);
        }
    }

    [Fact]
    public void SourcesStartedInOneStepStayLockedEvenWhileOneIsSilent()
    {
        AudioSource tone = Source(Tone(29500, Amplitude));
        AudioSource inverse = Source(Tone(29500, -Amplitude));
        inverse.Volume = 0;
        tone.Play();
        // Frames heard between the two Play calls must not give the first source a lead, since
        // both start with the step below.
        Hear(123);
        inverse.Play();
        Step();
        Assert.True(Hear(5001).Max() > 0.4f);

        inverse.Volume = 1;
        Step();
        // The change of volume is given one step's worth of frames to settle before silence is
        // expected.
        Hear(Mixer.FramesPerStep);
        // The two tones are exact opposites, so they cancel only if the silent one kept its
        // position to the sample.
        Assert.All(Hear(5000), sample => Assert.Equal(0, sample, tolerance: 1e-4));
    }

    [Fact]
    public void ManyLoudSourcesNeverExceedFullScale()
    {
        for (int i = 0; i < 16; i++)
        {
            Source(Tone(44100, Amplitude)).Play();
        }
        Step();
        // Sixteen tones in phase add up to a peak of 8. The lower bound shows that the mix is held
        // just under 1 and not merely turned down.
        Assert.InRange(Hear(1000).Max(Math.Abs), 0.95f, 1);
    }

    [Fact]
    public void WithoutADeviceTheClockRunsPausesAndReachesTheEnd()
    {
        Mixer.HasListener = false;
        AudioSource source = Source(new AudioClip("one second", new short[8000], 1, 8000));
        source.Loop = false;
        source.Play();
        // Thirty steps are half a second; the hundred steps after Pause must add nothing.
        Step(30);
        source.Pause();
        Step(100);
        Assert.Equal(0.5, source.PositionSeconds, tolerance: 0.001);

        source.Resume();
        source.PositionSeconds = 0.75f;
        // From 0.75, fourteen steps reach about 0.983 of the one second, and two more pass its
        // end.
        Step(14);
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.False(source.IsPlaying);
    }

    /// <summary>Ten whole cycles at 500 Hz.</summary>
    private static AudioClip Tone(int rate, double amplitude)
    {
        // A fiftieth of a second holds whole cycles, so the loop joins without a jump. The cast
        // cuts towards zero, so a negative amplitude gives the exact mirror image.
        short[] samples =
            [.. Enumerable.Range(0, rate / 50).Select(i => (short)(amplitude * 32768 * Math.Sin(Math.Tau * 500 * i / rate)))];
        return new AudioClip("tone", samples, 1, rate);
    }

    private static AudioSource Source(AudioClip clip) => new Entity("sound").Add(new AudioSource { Clip = clip, Loop = true });

    private static float[] Hear(int frames)
    {
        float[] output = new float[frames * Mixer.Channels];
        Mixer.Mix(output);
        return output;
    }
}
