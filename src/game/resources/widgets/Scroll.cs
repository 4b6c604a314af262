namespace Utility;

/// <summary>Scrolls a list of equal items: it follows a swipe, coasts, and comes to rest on an item. A bar mirrors it.</summary>
public struct Scroll
{
    private const int Finger = 0;
    private const float GlideRate = 0.2f;
    private const float SwipeSmoothing = 0.2f;
    private const float Inertia = 0.95f;
    private const float SnapFramesPerItem = 30;

    public float Pos;

    private float distance_;
    private float view_range_;
    private float min_speed_;
    private float max_pos_;
    private bool swiping_;

    /// <summary>Where the list stood when the finger went down.</summary>
    private float pos_;

    /// <summary>The speed, per frame.</summary>
    private float add_;

    private bool slide_;
    private bool look_;
    private float look_pos_;

    public AeLayerScrollBar Bar { get; private set; }

    /// <summary>Sets the length of an item, how many are in sight, and how many there are.</summary>
    public void Init(float distance, int view, int max, AeLayerScrollBar bar)
    {
        distance_ = distance;
        view_range_ = (view - 1) * distance;
        min_speed_ = distance / SnapFramesPerItem;
        max_pos_ = Math.Max(0, (max - view) * distance);
        add_ = 0;
        Bar = bar;
        (bar.View, bar.Max, bar.Scr) = (view * distance, max * distance, Pos);
    }

    /// <summary>Glides until item <paramref name="no"/> is in sight.</summary>
    public void Look(int no)
    {
        float target = Math.Clamp(Pos, no * distance_ - view_range_, no * distance_);
        if (target != Pos)
        {
            (look_, look_pos_) = (true, Math.Clamp(target, 0, max_pos_));
        }
    }

    public void Update()
    {
        if (look_)
        {
            Bar.ResetControl();
            look_ = Glide(ref Pos, look_pos_);
        }
        else if (swiping_)
        {
            Bar.ResetControl();
            Swipe();
        }
        else if (Bar.Control())
        {
            Pos = Bar.Scr;
        }
        else if (Kv.Touch.Push(Finger))
        {
            (swiping_, pos_, add_) = (true, Pos, 0);
        }
        else if (slide_)
        {
            Slide();
        }

        Bar.Scr = Pos = Math.Clamp(Pos, 0, max_pos_);
    }

    /// <summary>Eases a position one frame towards a target. False once it has arrived.</summary>
    internal static bool Glide(ref float position, float target)
    {
        float step = (target - position) * GlideRate;
        bool moving = Math.Abs(step) >= 1;
        position = moving ? position + step : target;
        return moving;
    }

    private void Swipe()
    {
        if (Kv.Touch.Push(Finger))
        {
            Pos = pos_ + Kv.Touch.Y(Finger) - Kv.Touch.StartY(Finger);
            add_ += (Kv.Touch.DeltaY(Finger) - add_) * SwipeSmoothing;
            return;
        }

        if (Math.Abs(add_) < min_speed_)
        {
            float nearest = MathF.Floor(Pos / distance_ + 0.5f) * distance_;
            add_ = Math.Sign(nearest - Pos) * min_speed_;
        }

        swiping_ = false;
        slide_ = add_ != 0;
    }

    private void Slide()
    {
        if (Math.Abs(add_) > min_speed_)
        {
            Pos += add_;
            add_ *= Inertia;
            return;
        }

        float boundary = BoundaryBehind();
        Pos += Math.Sign(add_) * min_speed_;
        if (BoundaryBehind() != boundary)
        {
            Pos = BoundaryBehind();
            slide_ = false;
        }
    }

    /// <summary>The last item boundary that the list has passed in its direction of travel.</summary>
    private readonly float BoundaryBehind() =>
        (add_ > 0 ? MathF.Floor(Pos / distance_) : MathF.Ceiling(Pos / distance_)) * distance_;
}
