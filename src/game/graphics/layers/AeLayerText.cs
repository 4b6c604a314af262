using System.Globalization;

namespace Kv;

/// <summary>
/// A layer that shows a string or a number. Its key holds an offset (XX, XY), a scale (XZ, XW), a pivot (YX, YY) and a
/// rotation. It is never mirrored, and only the first corner of its quad is placed, so it answers no touches.
/// </summary>
public class AeLayerText(string str, Text.Environment env, ColorEx col) : AeLayer
{
    private long number_ = long.MaxValue;
    private double decimal_ = double.MaxValue;
    private Source source_ = Source.STRING;

    /// <summary>Where <see cref="Str"/> came from, so that setting the same number every frame formats it once.</summary>
    private enum Source
    {
        STRING,
        NUMBER,
        DECIMAL,
    }

    public string Str { get; set; } = str;
    public ColorEx Col { get; set; } = col;
    public Text.Environment Env { get; set; } = env;

    public override string String
    {
        get => Str;
        set => (Str, source_) = (value, Source.STRING);
    }

    public override long Number
    {
        get => number_;
        set
        {
            if (value != number_ || source_ != Source.NUMBER)
            {
                (number_, source_) = (value, Source.NUMBER);
                Str = value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public override double Decimal
    {
        get => decimal_;
        set
        {
            if (value != decimal_ || source_ != Source.DECIMAL)
            {
                (decimal_, source_) = (value, Source.DECIMAL);
                Str = value.ToString("G15", CultureInfo.CurrentCulture);
            }
        }
    }

    public override ColorEx Color
    {
        get => Col;
        set => Col = value;
    }

    /// <summary>Setting null leaves the settings as they are: a text cannot be drawn without.</summary>
    public override Text.Environment? Environment
    {
        get => Env;
        set => Env = value ?? Env;
    }

    public override Position4 ScreenQuad => Block;

    protected Position4 Block { get; set; }

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat) => DrawString(ae, dat, TextColor(ae, dat), scale: 1);

    protected ColorEx TextColor(AePlayer ae, in AePlayer.FrameData dat) => Faded(Col * dat.Color, ae);

    /// <summary>Draws the string where the key places it, at <paramref name="scale"/> times the key's scale.</summary>
    protected void DrawString(AePlayer ae, in AePlayer.FrameData dat, ColorEx color, float scale)
    {
        pos_.X0 = ae.X + dat.XX;
        pos_.Y0 = ae.Y + dat.XY;
        Env.PivotX = dat.YX;
        Env.PivotY = dat.YY;
        Text.Disp(Str, pos_.X0, pos_.Y0, color, Env, dat.XZ * scale, dat.XW * scale, dat.Rotation);
        Block = Text.LastBlock;
    }
}
