using GlimraTile.Engine;
using GlimraTile.Puzzle;

namespace GlimraTile.Piloting;

/// <summary>The layers of a stage piece, each as the mixer plays it alone, to tell what a recording is made of.</summary>
internal sealed class Stems
{
    private const int StepLength = Mixer.FramesPerStep * Mixer.Channels;
    private const int Seconds = 60;

    /// <summary>Low enough to stay clear of the mixer's limiter.</summary>
    private const float Volume = 0.25f;

    /// <summary>A difference that rounding cannot explain.</summary>
    private const float Audible = 1e-4f;

    private readonly float[][] layers;

    /// <summary>To be made before the game starts, while the mixer is free.</summary>
    public Stems(Id.Bgm first) =>
        layers = [.. Enumerable.Range((int)first, GameSound.LayerCount).Select(id => PlayAlone(Asset.Resource.BgmPath[id]))];

    /// <summary>The first step of the piece at which a recording holds anything but those layers at that volume, or null.</summary>
    /// <param name="from">The step of the piece at which the recording begins.</param>
    public int? FirstDifference(Recording heard, int from, int layerCount, float volume)
    {
        ReadOnlySpan<float> samples = heard.Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            float expected = 0;
            for (int layer = 0; layer < layerCount; layer++)
            {
                expected += layers[layer][from * StepLength + i] * volume / Volume;
            }
            if (Math.Abs(samples[i] - expected) > Audible)
            {
                return from + i / StepLength;
            }
        }
        return null;
    }

    private static float[] PlayAlone(string path)
    {
        new Entity(path).Add(new AudioSource { Clip = ResourceStore.Load<AudioClip>(path), Loop = true, Volume = Volume }).Play();
        float[] samples = new float[Seconds * Time.StepsPerSecond * StepLength];
        Mixer.HasListener = true;
        GameLoop.Step();
        Mixer.Mix(samples);
        Mixer.HasListener = false;
        GameLoop.Stop();
        return samples;
    }
}
