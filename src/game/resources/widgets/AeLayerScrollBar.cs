namespace Utility;

/// <summary>
/// A vertical scroll bar: the layer's quad is the track and its picture the knob. Dragging the knob scrolls, and touching
/// the track turns a page. Lengths are in the units of the content.
/// </summary>
public sealed class AeLayerScrollBar : Kv.AeLayerAtlas
{
    private const int Finger = 0;

    /// <summary>The track. Once the bar is drawn, the layer's own quad is the knob.</summary>
    private Kv.Position4 pos_base_;

    private float max_;
    private float view_;
    private float scr_;
    private bool drag_;
    private float drag_scr_;
    private bool look_;
    private float look_scr_;

    public AeLayerScrollBar(Kv.Atlas.Texture? tex, float view, float max, float scr) : base(tex)
    {
        pos_base_ = pos_;
        (View, Max, Scr) = (view, max, scr);
    }

    /// <summary>The length of the content.</summary>
    public float Max
    {
        get => max_;
        set
        {
            max_ = Math.Max(value, 1);
            Range = max_ - view_;
        }
    }

    /// <summary>The length that is visible.</summary>
    public float View
    {
        get => view_;
        set
        {
            view_ = value;
            Range = max_ - view_;
        }
    }

    /// <summary>How far the content can be scrolled.</summary>
    public float Range
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            Scr = scr_;
        }
    }

    public float Scr
    {
        get => scr_;
        set => scr_ = Math.Clamp(value, 0, Range);
    }

    private float TrackHeight => pos_base_.Y2 - pos_base_.Y0;
    private bool TrackTouched => Active && Kv.Touch.CheckEdge(pos_base_, Finger);

    public override void Disp(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
    {
        SetPosAtlas(ae, dat);
        if (Tex == null)
        {
            return;
        }

        pos_base_ = pos_;
        pos_.Y0 = pos_.Y1 = HeightOf(scr_ + Math.Min(view_, max_));
        pos_.Y2 = pos_.Y3 = HeightOf(scr_);
        DrawPicture(KeyColor(ae, dat), dat.Attr);
    }

    /// <summary>Reads this frame's input. True while the bar has the finger or is turning a page.</summary>
    public bool Control()
    {
        if (look_)
        {
            TurnPage();
        }
        else if (drag_)
        {
            FollowFinger();
        }
        else if (Edge)
        {
            (drag_, drag_scr_) = (true, scr_);
        }
        else if (TrackTouched)
        {
            AimAtPage();
        }
        else
        {
            return false;
        }

        return true;
    }

    public void ResetControl() => drag_ = look_ = false;

    private float HeightOf(float content) => pos_base_.Y0 + TrackHeight * (1 - content / max_);

    private void AimAtPage()
    {
        look_ = true;
        look_scr_ = Math.Clamp(Kv.Touch.Y(Finger) > pos_.Y0 ? scr_ - view_ : scr_ + view_, 0, Range);
    }

    private void TurnPage()
    {
        if (TrackTouched)
        {
            AimAtPage();
        }

        look_ = Scroll.Glide(ref scr_, Math.Min(look_scr_, Range));
    }

    private void FollowFinger()
    {
        drag_ = Active && Kv.Touch.Push(Finger);
        if (drag_)
        {
            Scr = drag_scr_ + max_ * (Kv.Touch.StartY(Finger) - Kv.Touch.Y(Finger)) / TrackHeight;
        }
    }
}
