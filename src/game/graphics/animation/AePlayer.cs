using System.Numerics;

namespace Kv;

/// <summary>
/// One playing instance of a layered animation. A screen chooses a marker, calls <see cref="Disp"/> once a frame (or plays
/// with a priority, which leaves that to a task) and reaches the layers through the indexers.
/// </summary>
public sealed partial class AePlayer
{
    private const int NO_MARKER = -1;

    private Task? task_;
    private int start_frame_, end_frame_;
    private int loop_count_;
    private int next_play_ = NO_MARKER;

    public bool Active { get; private set; }

    /// <summary>The range has reached its end: for one step when it loops or a marker is queued, otherwise from then on.</summary>
    public bool EndFrame { get; private set; }

    public bool Visible { get; set; } = true;
    public float X { get; set; }
    public float Y { get; set; }
    public float Alpha { get; set; } = 1;
    public bool Loop { get; set; } = true;

    /// <summary>Holds the frame; the layers are still drawn.</summary>
    public bool Pause { get; set; }

    public int Frame { get; set; }
    public Flip Flip { get; set; }

    /// <summary>Whether playing, and every wrap of a loop, restarts flip-books and empties emitters.</summary>
    public bool Reset { get; set; } = true;

    /// <summary>The most frames that one display step advances by.</summary>
    public int SkipFrame { get; set; } = Define.AE_SKIP_FRAME;

    public bool UnscaleTime { get; set; }

    /// <summary>How many more times the range plays before the player stops; 0 is for ever. Setting it turns looping on.</summary>
    public int LoopCount
    {
        get => loop_count_;
        set
        {
            loop_count_ = value;
            Loop = true;
        }
    }

    /// <summary><see cref="Flip"/> as factors for x and y.</summary>
    internal Vector2 Mirror => new((Flip & Flip.H) != 0 ? -1 : 1, (Flip & Flip.V) != 0 ? -1 : 1);

    /// <summary>One display step: draws the current frame on the target layer, then advances.</summary>
    public void Disp()
    {
        if (!Active || !Visible)
        {
            return;
        }
        NoteDrawn();

        // Two passes, because a mask has to open before the layers under it draw.
        foreach (ref LayerData layer in layer_.AsSpan())
        {
            layer.Update(this);
        }
        foreach (ref LayerData layer in layer_.AsSpan())
        {
            layer.Disp(this);
        }
        Advance();
    }

    /// <summary>Places every layer's quad from its current key, without drawing.</summary>
    public void UpdatePos()
    {
        foreach (ref LayerData layer in layer_.AsSpan())
        {
            layer.UpdatePos(this);
        }
    }

    private void Advance()
    {
        if (!Pause)
        {
            Frame += int.Min(UnscaleTime ? Sys.UnscaledDeltaFrame : Sys.DeltaFrame, SkipFrame);
        }
        EndFrame = Frame >= end_frame_;
        if (EndFrame && !Pause)
        {
            FinishRange();
        }
    }

    private void FinishRange()
    {
        if (next_play_ != NO_MARKER)
        {
            SetRange(marker_[next_play_], NO_MARKER);
        }
        else if (Loop)
        {
            Wrap();
        }
        else
        {
            Frame = end_frame_;
        }
    }

    private void Wrap()
    {
        Frame = start_frame_;
        ResetLayers();
        if (loop_count_ > 0 && --loop_count_ == 0)
        {
            Stop();
        }
    }

    private void SetRange(Marker range, int next)
    {
        (start_frame_, end_frame_) = range;
        Frame = start_frame_;
        next_play_ = next;
    }

    private void ResetLayers()
    {
        if (!Reset)
        {
            return;
        }
        foreach (ref LayerData layer in layer_.AsSpan())
        {
            layer.AeLayer.Reset();
        }
    }
}
