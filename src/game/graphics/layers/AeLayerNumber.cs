namespace Kv;

/// <summary>Shows a number in consecutive atlas pictures: the digits 0 to 9, the decimal point, the minus sign.</summary>
public class AeLayerNumber : AeLayerAtlas
{
    /// <summary>The pictures that a number may need: ten digits, the point and the sign.</summary>
    internal const int PICTURES = 12;

    /// <summary>Leaves room for three decimals, the point and the sign.</summary>
    internal const int MOST_DIGITS = CAPACITY - DECIMALS - 2;

    private const int CAPACITY = 32;
    private const int DECIMALS = 3;
    private const int THOUSANDTHS = 1000;
    private const byte POINT = 10;
    private const byte MINUS = 11;

    /// <summary>The pictures to draw, least significant first.</summary>
    private readonly byte[] img_ = new byte[CAPACITY];

    private readonly int digit_;
    private readonly bool right_;
    private Atlas atlas_;
    private int id0_;
    private int count_;
    private long number_ = -1;
    private double decimal_;
    private bool shows_decimal_;

    /// <param name="digit">A fixed count of integer digits, or 0 for as many as the number needs.</param>
    public AeLayerNumber(Atlas atlas, int id0, bool right, int digit) : base(atlas[id0])
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(digit, MOST_DIGITS);
        (atlas_, id0_, right_, digit_) = (atlas, id0, right, digit);
        Number = 0;
    }

    public override long Number
    {
        get => number_;
        set
        {
            if (value == number_ && !shows_decimal_)
            {
                return;
            }
            (number_, shows_decimal_, count_) = (value, false, 0);
            AddInteger((ulong)Int128.Abs(value), negative: value < 0);
        }
    }

    /// <summary>Shown with up to three decimals, cut off rather than rounded.</summary>
    public override double Decimal
    {
        get => decimal_;
        set
        {
            if (value == decimal_ && shows_decimal_)
            {
                return;
            }
            (decimal_, shows_decimal_, count_) = (value, true, 0);
            ulong thousandths = (ulong)(double.Abs(value) * THOUSANDTHS);
            AddFraction(thousandths % THOUSANDTHS);
            AddInteger(thousandths / THOUSANDTHS, negative: value < 0);
        }
    }

    public void SetAtlas(Atlas atlas, int id0) => (atlas_, id0_) = (atlas, id0);

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat)
    {
        int place = right_ ? 1 - count_ : 0;
        for (int i = count_ - 1; i >= 0; i--, place++)
        {
            Tex = atlas_[id0_ + img_[i]];
            SetPosAtlas(ae, dat);
            pos_ = pos_.Moved(place * dat.XX, place * dat.XY);
            DrawPicture(KeyColor(ae, dat), dat.Attr);
        }
    }

    private void AddFraction(ulong thousandths)
    {
        for (int i = 0; i < DECIMALS; i++, thousandths /= 10)
        {
            if (count_ > 0 || thousandths % 10 != 0)
            {
                img_[count_++] = (byte)(thousandths % 10);
            }
        }
        if (count_ > 0)
        {
            img_[count_++] = POINT;
        }
    }

    private void AddInteger(ulong value, bool negative)
    {
        int digits = 0;
        do
        {
            img_[count_++] = (byte)(value % 10);
            value /= 10;
            digits++;
        }
        while (digit_ < 1 ? value > 0 : digits < digit_);

        if (negative)
        {
            img_[count_++] = MINUS;
        }
    }
}
