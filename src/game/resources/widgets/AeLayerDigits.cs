namespace Utility;

/// <summary>What the number layers share: a row of digit pictures, each the size of the layer's own quad.</summary>
/// <param name="atlas">Holds the ten digits in order.</param>
/// <param name="id">The sprite of the digit 0.</param>
/// <param name="alignment"><see cref="AlignLeft"/>, <see cref="AlignRight"/>, or anything else to centre.</param>
/// <param name="space_x">The step from digit to digit, in widths of the quad.</param>
/// <param name="space_y">How much of the quad's slope the row follows.</param>
public abstract class AeLayerDigits(Kv.Atlas atlas, int id, int alignment, float space_x, float space_y)
    : Kv.AeLayerAtlas(atlas[id])
{
    public const int AlignCentre = 0;
    public const int AlignLeft = 1;
    public const int AlignRight = 2;

    private const int MostDigits = 10;

    private readonly int[] digits_ = new int[MostDigits];
    private int number_;
    private int count_ = 1;

    public override long Number
    {
        get => number_;
        set
        {
            number_ = (int)value;
            count_ = Math.Max(1, GlimraTile.Resources.Number.Analysis(number_, digits_));
        }
    }

    protected float OffsetX { get; init; }
    protected float OffsetY { get; init; }

    private float StepX => Math.Abs(pos_.X0 - pos_.X1) * space_x;
    private float StepY => (pos_.Y1 - pos_.Y0) * space_y;

    public override void Disp(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
    {
        if (Tex == null)
        {
            return;
        }

        SetPosNormal(ae, dat);
        DrawSigns(ae, dat);
        for (int place = 0; place < count_ && number_ >= 0; place++)
        {
            DrawInRow(id + digits_[count_ - 1 - place], place, ae, dat);
        }
    }

    /// <summary>Draws whatever goes with the digits, or stands in for those of a negative number.</summary>
    protected abstract void DrawSigns(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat);

    /// <summary>Draws a sprite <paramref name="place"/> steps after the first digit.</summary>
    protected void DrawInRow(int sprite, int place, Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
    {
        float middle = (count_ - 1) / 2f;
        float anchor = alignment switch
        {
            AlignLeft => 0,
            AlignRight => count_ - 1,
            _ => middle,
        };
        Draw(sprite, place - anchor, place - middle, ae, dat);
    }

    /// <summary>Draws a sprite so many steps away from the layer's quad.</summary>
    protected void Draw(int sprite, float stepsX, float stepsY, Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
    {
        float x = (pos_.X0 + pos_.X2) / 2 + stepsX * StepX + OffsetX;
        float y = (pos_.Y0 + pos_.Y2) / 2 + stepsY * StepY + OffsetY;
        Kv.Sprite.Disp(atlas[sprite], x, y, pos_.X2 - pos_.X0, pos_.Y2 - pos_.Y0, KeyColor(ae, dat), dat.Attr);
    }
}
