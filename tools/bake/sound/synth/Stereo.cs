namespace GlimraTile.Bake.Sound;

/// <summary>Two channels of samples, with full scale at 1.</summary>
public sealed class Stereo(int length)
{
    public float[] Left { get; } = new float[length];

    public float[] Right { get; } = new float[length];

    public int Length => Left.Length;

    public float[][] Channels => [Left, Right];

    public float Peak => Channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));

    public static Stereo Sum(IReadOnlyList<Stereo> sounds)
    {
        var sum = new Stereo(sounds.Max(sound => sound.Length));
        foreach (var sound in sounds)
        {
            sum.Add(sound, 1);
        }

        return sum;
    }

    /// <summary>Mixes another sound in. What lies beyond the end comes round to the start, as it does in a loop.</summary>
    public void Add(Stereo other, double gain)
    {
        for (int from = 0, to = 0; from < other.Length; from++, to = to + 1 == Length ? 0 : to + 1)
        {
            Left[to] += (float)(other.Left[from] * gain);
            Right[to] += (float)(other.Right[from] * gain);
        }
    }

    public void Scale(double gain)
    {
        for (int i = 0; i < Length; i++)
        {
            Left[i] *= (float)gain;
            Right[i] *= (float)gain;
        }
    }

    public void FoldToMono()
    {
        for (int i = 0; i < Length; i++)
        {
            Left[i] = Right[i] = (Left[i] + Right[i]) / 2;
        }
    }

    /// <summary>Fades the last samples smoothly to nothing.</summary>
    public void FadeOut(int samples)
    {
        for (int fromEnd = 0; fromEnd < Math.Min(samples, Length); fromEnd++)
        {
            float gain = 0.5f - 0.5f * MathF.Cos(MathF.PI * fromEnd / samples);
            Left[Length - 1 - fromEnd] *= gain;
            Right[Length - 1 - fromEnd] *= gain;
        }
    }
}
