using GlimraTile.Engine;

namespace Utility;

/// <summary>A button layer that swells and settles once when it is tapped.</summary>
public sealed class AeLayerButtonTap(Kv.Atlas.Texture? tex) : Kv.AeLayerAtlas(tex)
{
    public const float SCALE = 1.08f;

    /// <summary>Pulses a second.</summary>
    public const float SPEED = 2;

    private const int HalfTurn = 0x8000;

    private int time_;
    private bool anim_;

    /// <summary>A pulse has finished.</summary>
    public bool End { get; set; }

    public float Scale { get; private set; } = 1;

    /// <summary>Whether the button was tapped in this frame; if so, asking starts the pulse.</summary>
    public bool TapAnim
    {
        get
        {
            bool tapped = Kv.Touch.CheckTap(pos_, 0);
            anim_ |= tapped;
            return tapped;
        }
    }

    public override void Disp(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
    {
        if (Tex == null)
        {
            return;
        }

        SetPosAtlas(ae, dat);
        float scale = anim_ ? Pulse() : 1;
        float w = (pos_.X2 - pos_.X0) * scale;
        float h = (pos_.Y2 - pos_.Y0) * scale;
        var quad = new Kv.Position4((pos_.X0 + pos_.X2 - w) / 2, (pos_.Y0 + pos_.Y2 - h) / 2, w, h);
        Kv.Sprite.Disp(Tex, quad, KeyColor(ae, dat), dat.Attr);
    }

    private float Pulse()
    {
        Scale = 1 + (SCALE - 1) * Kv.Math.Sin(time_);
        time_ += (int)(Time.Delta * HalfTurn * SPEED);
        if (time_ >= HalfTurn)
        {
            (time_, anim_, End) = (0, false, true);
        }

        return Scale;
    }
}
