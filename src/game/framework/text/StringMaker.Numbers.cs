namespace Kv;

// A Change that takes a number replaces the text with it; a Change without arguments parses the text.
public partial class StringMaker
{
    private const string numtbl = "0123456789abcdef";
    private const uint DecimalBase = 10;
    private const uint HexBase = 16;
    private const string HexPrefix = "0x";
    private const int FloatDigits = 8;

    /// <summary>Where digits are collected, from the end backwards.</summary>
    private static readonly char[] num_ = new char[256];

    /// <summary>A minus or a space, then the digits.</summary>
    public void Change(int da) => str_.Clear().Append(da < 0 ? '-' : ' ').Append(Digits(Magnitude(da), DecimalBase));

    /// <summary>Exactly <paramref name="digit"/> characters; a longer number keeps its low digits.</summary>
    public void Change(int da, int digit, bool zero)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(digit);
        int padding = SetPadded(Digits(Magnitude(da), DecimalBase), digit, zero);
        if (da < 0)
        {
            str_[zero || padding == 0 ? 0 : padding - 1] = '-';
        }
    }

    public void ChangeX(uint da) => str_.Clear().Append(HexPrefix).Append(Digits(da, HexBase));

    /// <summary>Exactly <paramref name="digit"/> characters and "0x", which stands between the padding and the digits.</summary>
    public void ChangeX(uint da, int digit, bool zero) => str_.Insert(SetPadded(Digits(da, HexBase), digit, zero), HexPrefix);

    /// <summary>A minus or a space, then eight digits around a point, truncated.</summary>
    public void Change(float _f)
    {
        str_.Clear().Append(_f < 0f ? '-' : ' ');
        if (!float.IsFinite(_f))
        {
            str_.Append(float.IsNaN(_f) ? "NAN      " : "INF      ");
            return;
        }

        double rest = System.Math.Abs((double)_f);
        int wholeDigits = 1;
        for (; rest >= DecimalBase; wholeDigits++)
        {
            rest *= 0.1;
        }

        for (int i = 0; i < System.Math.Max(wholeDigits, FloatDigits); i++)
        {
            int leading = (int)rest;
            str_.Append(i == wholeDigits ? "." : "").Append(numtbl[leading]);
            rest = (rest - leading) * DecimalBase;
        }

        str_.Append(wholeDigits >= FloatDigits ? ".0" : "");
    }

    /// <summary>The whole number at the start of the text.</summary>
    public int Change() => IsNegative ? -(int)Parse(1, DecimalBase) : (int)Parse(0, DecimalBase);

    /// <summary>The hexadecimal number at the start of the text, with or without "0x".</summary>
    public uint ChangeX() => Parse(Length > HexPrefix.Length && this[0] == '0' && this[1] == 'x' ? HexPrefix.Length : 0, HexBase);

    /// <summary>The decimal fraction at the start of the text.</summary>
    public float ChangeF()
    {
        int at = IsNegative ? 1 : 0;
        double value = 0;
        for (; DigitAt(at, DecimalBase) is { } digit; at++)
        {
            value = (value * DecimalBase) + digit;
        }

        if (at < Length && this[at] == '.')
        {
            for (double place = 0.1; DigitAt(++at, DecimalBase) is { } digit; place /= DecimalBase)
            {
                value += digit * place;
            }
        }

        return (float)(IsNegative ? -value : value);
    }

    private bool IsNegative => Length > 0 && this[0] == '-';

    private static uint Magnitude(int value) => (uint)System.Math.Abs((long)value);

    private static ReadOnlySpan<char> Digits(uint value, uint radix)
    {
        int at = num_.Length;
        do
        {
            num_[--at] = numtbl[(int)(value % radix)];
            value /= radix;
        }
        while (value > 0);

        return num_.AsSpan(at);
    }

    /// <summary>Returns how many characters of padding there are.</summary>
    private int SetPadded(ReadOnlySpan<char> digits, int width, bool zero)
    {
        int kept = System.Math.Min(digits.Length, width);
        str_.Clear().Append(zero ? '0' : ' ', width - kept).Append(digits[^kept..]);
        return width - kept;
    }

    private uint Parse(int at, uint radix)
    {
        uint value = 0;
        for (; DigitAt(at, radix) is { } digit; at++)
        {
            value = (value * radix) + digit;
        }

        return value;
    }

    private uint? DigitAt(int at, uint radix)
    {
        int digit = at < Length ? numtbl.IndexOf(char.ToLowerInvariant(this[at])) : -1;
        return digit >= 0 && digit < radix ? (uint)digit : null;
    }
}
