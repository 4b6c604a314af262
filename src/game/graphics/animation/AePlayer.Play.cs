namespace Kv;

// Starting and stopping. With a priority the player draws itself from a task, which its owner must end by Stop or Delete.
public sealed partial class AePlayer
{
    /// <summary>Plays the whole composition.</summary>
    public void Play() => Start(new Marker(0, last_frame_), NO_MARKER);

    /// <summary>Plays a marker and then, if there is one, <paramref name="next"/>. <see cref="Loop"/> stays as it is.</summary>
    public void Play(int marker, int next = NO_MARKER) => Start(marker_[marker], next);

    public void Play(string marker, string? next = null) => Play(GetMarkerNo(marker), next is null ? NO_MARKER : GetMarkerNo(next));

    public void Play(Priority pri)
    {
        Play();
        DrawFromTask(pri);
    }

    public void Play(Priority pri, int marker, int next = NO_MARKER)
    {
        Play(marker, next);
        DrawFromTask(pri);
    }

    public void Play(Priority pri, string marker, string? next = null)
    {
        Play(marker, next);
        DrawFromTask(pri);
    }

    /// <summary>Plays a marker once and holds its last frame; <see cref="EndFrame"/> then stays true.</summary>
    public void PlayOnce(int marker)
    {
        Loop = false;
        Play(marker);
    }

    /// <inheritdoc cref="PlayOnce(int)"/>
    public void PlayOnce(Priority pri, int marker)
    {
        PlayOnce(marker);
        DrawFromTask(pri);
    }

    /// <summary>Loops a marker for ever or, given <paramref name="next"/>, plays it once and then loops that one.</summary>
    public void PlayLoop(int marker, int next = NO_MARKER)
    {
        LoopCount = 0;
        Play(marker, next);
    }

    /// <inheritdoc cref="PlayLoop(int, int)"/>
    public void PlayLoop(Priority pri, int marker, int next = NO_MARKER)
    {
        PlayLoop(marker, next);
        DrawFromTask(pri);
    }

    public void Stop()
    {
        task_?.Clear();
        task_ = null;
        Active = false;
    }

    /// <summary>Stops the player. It owns nothing else: the atlases belong to whoever handed them in.</summary>
    public void Delete() => Stop();

    private void Start(Marker range, int next)
    {
        Stop();
        ResetLayers();
        Active = true;
        EndFrame = false;
        SetRange(range, next);
    }

    private void DrawFromTask(Priority pri) => task_ = new Task(Disp, pri);
}
