using System.Globalization;

namespace Kv;

public partial class StringMaker
{
    /// <summary>
    /// Replaces the text with <paramref name="s"/>, expanding %d, %x, %f and %s. A width may follow the sign, led by 0 for
    /// zero padding. Every % takes the next argument, even one that starts no known conversion.
    /// </summary>
    public void Format(string s, params object?[] f_p)
    {
        str_.Clear();
        buf_.Clear().Append(s);
        for (int at = 0, next = 0; at < buf_.Length; at++)
        {
            if (buf_[at] != '%')
            {
                str_.Append(buf_[at]);
                continue;
            }

            object? argument = f_p[next++];
            bool zero = buf_[++at] == '0';
            int? width = null;
            for (; char.IsAsciiDigit(buf_[at]); at++)
            {
                width = ((width ?? 0) * (int)DecimalBase) + (buf_[at] - '0');
            }

            change_.Convert(buf_[at], argument, width, zero);
            str_.Append(change_.str_);
        }
    }

    private void Convert(char conversion, object? argument, int? width, bool zero)
    {
        switch (conversion)
        {
            case 'd' when width is { } digits: Change(ToInt(argument), digits, zero); break;
            case 'd': Change(ToInt(argument)); break;
            case 'x' when width is { } digits: ChangeX(ToUInt(argument), digits, zero); break;
            case 'x': ChangeX(ToUInt(argument)); break;
            case 'f': Change((float)ToNumber(argument)); break;
            case 's' when argument is string text: Set(text); break;
            case 's' when argument is bool flag: Set(flag ? "true" : "false"); break;
            default: Clear(); break;
        }
    }

    private static double ToNumber(object? argument) => argument is int or uint or short or ushort or byte or bool or float or double
        ? System.Convert.ToDouble(argument, CultureInfo.InvariantCulture)
        : 0;

    private static int ToInt(object? argument) => argument is uint bits ? (int)bits : (int)ToNumber(argument);

    /// <summary>A negative integer keeps its bits, whereas a negative fraction becomes 0.</summary>
    private static uint ToUInt(object? argument) => argument is float or double ? (uint)ToNumber(argument) : (uint)ToInt(argument);
}
