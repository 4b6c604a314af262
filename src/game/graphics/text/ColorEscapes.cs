namespace Kv;

/// <summary>The colour escapes of a string: '#' and six hexadecimal digits, or "#r" for the text's own colour.</summary>
internal struct ColorEscapes(ColorEx text_color, bool enabled)
{
    private const int DIGITS = 6;

    private int digits_left_;
    private uint rgb_;

    /// <summary>The colour of the next glyph.</summary>
    public ColorEx Color { get; private set; } = text_color.v;

    /// <summary>True when the character belongs to an escape and so makes no glyph.</summary>
    public bool Take(char ch)
    {
        if (digits_left_ > 0)
        {
            Continue(ch);
            return true;
        }
        digits_left_ = enabled && ch == '#' ? DIGITS : 0;
        return digits_left_ > 0;
    }

    private void Continue(char ch)
    {
        if (ch == 'r')
        {
            (Color, digits_left_) = (text_color, 0);
            return;
        }
        rgb_ = rgb_ << 4 | HexValue(ch);
        if (--digits_left_ == 0)
        {
            Color = rgb_ << 8 | text_color.a;
        }
    }

    private static uint HexValue(char ch) => (uint)(ch switch
    {
        >= '0' and <= '9' => ch - '0',
        >= 'A' and <= 'F' => ch - 'A' + 10,
        >= 'a' and <= 'f' => ch - 'a' + 10,
        _ => 0,
    });
}
