namespace GlimraTile.Engine;

/// <summary>Sums every audio source into one stereo stream. With nobody listening, its clock runs on the game's steps.</summary>
public static class Mixer
{
    public const int SampleRate = MusicFile.SampleRate;
    public const int Channels = 2;
    public const int FramesPerStep = SampleRate / Time.StepsPerSecond;

    /// <summary>Above this level the sum is bent smoothly towards full scale instead of being cut.</summary>
    private const float Knee = 0.8f;

    private static readonly List<AudioSource> sources = [];

    // Shared with the device's thread, and the lock for everything that is.
    private static readonly List<Voice> voices = [];

    /// <summary>Set by a host that calls <see cref="Mix"/> at the pace of real or stepped time.</summary>
    public static bool HasListener { get; set; }

    /// <summary>Fills <paramref name="output"/> with the next interleaved frames. Any thread may call it.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            Play(output.Length / Channels, output);
        }
        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    internal static void Add(AudioSource source) => sources.Add(source);

    internal static void EndStep()
    {
        sources.RemoveAll(static source => source.IsDestroyed);
        lock (voices)
        {
            voices.Clear();
            foreach (AudioSource source in sources)
            {
                voices.Add(source.Commit());
            }
            if (!HasListener)
            {
                Play(FramesPerStep, []);
            }
            foreach (AudioSource source in sources)
            {
                source.ReadBack();
            }
        }
    }

    internal static void Reset()
    {
        sources.Clear();
        EndStep();
    }

    private static void Play(int frames, Span<float> output)
    {
        foreach (Voice voice in voices)
        {
            voice.Play(frames, output);
        }
    }
}
