namespace GlimraTile.Engine;

/// <summary>
/// Plays one clip through the mixer. Changes reach the mixer together at the end of the step, so sources started in
/// one step stay locked to the sample.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly Voice voice = new();
    private AudioClip? clip;
    private double position;
    private bool moved;
    private bool paused;

    /// <summary>Another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
            {
                Stop();
                clip = value;
            }
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The speed of playback; 2 is an octave up. A streamed clip keeps its own speed.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>For owners that ration their sources; 0 is the most important. The mixer itself plays them all.</summary>
    public int Priority { get; set; }

    /// <summary>False when stopped, paused or played to the end.</summary>
    public bool IsPlaying { get; private set; }

    public int PositionSamples
    {
        get => (int)position;
        set => (position, moved) = (Math.Clamp(value, 0, clip?.SampleCount ?? 0), true);
    }

    public float PositionSeconds
    {
        get => clip == null ? 0 : (float)(position / clip.SampleRate);
        set => PositionSamples = (int)(value * (clip?.SampleRate ?? 0));
    }

    /// <summary>Plays the clip from its beginning. Without a clip nothing plays.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = clip is { SampleCount: > 0 };
    }

    public void Stop()
    {
        (IsPlaying, paused) = (false, false);
        PositionSamples = 0;
    }

    public void Pause() => (paused, IsPlaying) = (paused || IsPlaying, false);

    public void Resume() => (IsPlaying, paused) = (paused || IsPlaying, false);

    protected override void OnAttach() => Mixer.Add(this);

    protected override void OnDestroy() => Stop();

    /// <summary>Passes this step's changes to the voice. Called under the mixer's lock.</summary>
    internal Voice Commit()
    {
        if (moved)
        {
            voice.Cue(clip, position, Volume);
            moved = false;
        }
        voice.Configure(IsPlaying, Loop, Volume, Pitch);
        return voice;
    }

    /// <summary>Learns how far the voice has come. Called under the mixer's lock.</summary>
    internal void ReadBack()
    {
        if (voice.TakeFailure() is { } failure)
        {
            Log.Error(failure);
        }
        position = voice.Position;
        if (voice.HasEnded && IsPlaying)
        {
            Stop();
        }
    }
}
