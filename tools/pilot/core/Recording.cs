using System.Runtime.InteropServices;
using GlimraTile.Engine;

namespace GlimraTile.Piloting;

/// <summary>A stretch of the mixer's output.</summary>
public sealed class Recording
{
    private const int StepLength = Mixer.FramesPerStep * Mixer.Channels;

    private readonly List<float> samples = [];

    /// <summary>Interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    public ReadOnlySpan<float> Samples => CollectionsMarshal.AsSpan(samples);

    public float Seconds => (float)samples.Count / Mixer.Channels / Mixer.SampleRate;

    /// <summary>The root mean square between two times in seconds; of the whole by default.</summary>
    public float Level(float from = 0, float to = float.MaxValue)
    {
        ReadOnlySpan<float> stretch = Samples[IndexAt(from)..IndexAt(to)];
        double energy = 0;
        foreach (float sample in stretch)
        {
            energy += sample * sample;
        }
        return stretch.IsEmpty ? 0 : (float)Math.Sqrt(energy / stretch.Length);
    }

    internal void MixStep()
    {
        CollectionsMarshal.SetCount(samples, samples.Count + StepLength);
        Mixer.Mix(CollectionsMarshal.AsSpan(samples)[^StepLength..]);
    }

    private int IndexAt(float seconds) =>
        (int)Math.Clamp((double)seconds * Mixer.SampleRate, 0, samples.Count / Mixer.Channels) * Mixer.Channels;
}
