namespace GlimraTile.Engine;

/// <summary>
/// The mixer's side of an <see cref="AudioSource"/>: it resamples the clip, or decodes it when it is streamed, and adds
/// it to the output.
/// </summary>
internal sealed class Voice
{
    /// <summary>The most that the gain moves in one sample: a full change takes 5 ms, which does not click.</summary>
    private const float GainSlew = 1 / (0.005f * Mixer.SampleRate);

    private AudioClip? clip;
    private MusicCursor? cursor;
    private bool reported;
    private bool playing;
    private bool loop;
    private float gain;
    private float targetGain;
    private double stride;

    /// <summary>In samples of the clip.</summary>
    public double Position { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>Called on the game's thread; a streamed clip that is new to the voice gets its decoder here.</summary>
    public void Cue(AudioClip? newClip, double position, float volume)
    {
        (clip, Position, gain, HasEnded) = (newClip, position, Math.Clamp(volume, 0, 1), false);
        if (newClip is { IsStreamed: true } && cursor?.Clip != newClip)
        {
            (cursor, reported) = (new MusicCursor(newClip), false);
        }
    }

    public void Configure(bool play, bool looping, float volume, float pitch)
    {
        (playing, loop, targetGain) = (play, looping, Math.Clamp(volume, 0, 1));
        stride = clip is { IsStreamed: true } ? 1 : Math.Max(pitch, 0) * (double)(clip?.SampleRate ?? 0) / Mixer.SampleRate;
    }

    /// <summary>Why the streamed clip went silent, the first time that it is asked.</summary>
    public string? TakeFailure()
    {
        if (reported || cursor?.Failure == null || cursor.Clip != clip)
        {
            return null;
        }
        reported = true;
        return cursor.Failure;
    }

    /// <summary>Plays <paramref name="frames"/> frames, adding them to <paramref name="output"/> unless that is empty.</summary>
    public void Play(int frames, Span<float> output)
    {
        if (!playing || HasEnded || clip == null)
        {
            return;
        }
        if (output.IsEmpty)
        {
            gain = targetGain;
        }
        else if (clip.IsStreamed)
        {
            // Decoded even while silent, so that a layer that fades in costs no more than one that plays.
            AddDecoded(output, cursor!);
        }
        else if (gain > 0 || targetGain > 0)
        {
            AddTo(output, clip);
        }
        // One sum for heard and silent voices alike keeps them in lock.
        Position += frames * stride;
        HasEnded = !loop && Position >= clip.SampleCount;
        Position = HasEnded ? 0 : Position % clip.SampleCount;
    }

    private void AddTo(Span<float> output, AudioClip source)
    {
        ReadOnlySpan<short> samples = source.Samples;
        int channels = source.Channels;
        for (int frame = 0; frame < output.Length / Mixer.Channels; frame++)
        {
            double at = Position + frame * stride;
            int first = (int)at * channels;
            float fraction = (float)(at - (int)at);
            gain += Math.Clamp(targetGain - gain, -GainSlew, GainSlew);
            float left = Interpolate(samples, first, channels, fraction);
            float right = channels == 1 ? left : Interpolate(samples, first + 1, channels, fraction);
            output[frame * Mixer.Channels] += left * gain / AudioClip.FullScale;
            output[frame * Mixer.Channels + 1] += right * gain / AudioClip.FullScale;
        }
    }

    private void AddDecoded(Span<float> output, MusicCursor source)
    {
        int frames = output.Length / Mixer.Channels;
        for (int done = 0; done < frames; done += MusicCursor.ChunkFrames)
        {
            Span<float> heard = source.Heard.AsSpan(0, Math.Min(MusicCursor.ChunkFrames, frames - done) * Mixer.Channels);
            source.Read((int)Position + done, loop, heard);
            Span<float> into = output.Slice(done * Mixer.Channels, heard.Length);
            for (int i = 0; i < heard.Length; i += Mixer.Channels)
            {
                gain += Math.Clamp(targetGain - gain, -GainSlew, GainSlew);
                into[i] += heard[i] * gain;
                into[i + 1] += heard[i + 1] * gain;
            }
        }
    }

    /// <summary>A cubic through the four samples around the point.</summary>
    private float Interpolate(ReadOnlySpan<short> samples, int index, int spacing, float t)
    {
        float b = Sample(samples, index);
        if (t == 0)
        {
            return b;
        }
        float a = Sample(samples, index - spacing);
        float c = Sample(samples, index + spacing);
        float d = Sample(samples, index + 2 * spacing);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private float Sample(ReadOnlySpan<short> samples, int index)
    {
        if ((uint)index < (uint)samples.Length)
        {
            return samples[index];
        }
        return loop ? samples[(index + samples.Length) % samples.Length] : 0;
    }
}
