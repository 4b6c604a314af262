using System.Globalization;
using GlimraTile.Engine;

namespace GlimraTile.Resources;

/// <summary>Turns numbers into digits and texts, and texts into numbers.</summary>
public static class Number
{
    public const string FullPitch = "０１２３４５６７８９";

    private const char FullPitchSpace = '\u3000';

    /// <summary>Writes the digits, least significant first and padded with zeros, and returns how many there were.</summary>
    public static int Analysis(int number, int[] buf)
    {
        Array.Clear(buf);
        int count = 0;
        for (; number > 0 && count < buf.Length; number /= 10)
        {
            buf[count++] = number % 10;
        }

        return count;
    }

    /// <summary>The lowest <paramref name="degit"/> digits in full width, with spaces for leading zeros.</summary>
    public static string ToFullPitch(int number, int degit)
    {
        int[] digits = new int[degit];
        Analysis(number, digits);
        string text = string.Concat(Enumerable.Reverse(digits).Select(digit => FullPitch[digit]));
        return text.TrimStart(FullPitch[0]).PadLeft(degit, FullPitchSpace);
    }

    /// <summary>A text that is no number is logged and gives 0.</summary>
    public static long ToLong(string number)
    {
        try
        {
            return long.Parse(number, CultureInfo.CurrentCulture);
        }
        catch (FormatException error)
        {
            Log.Error($"Number.ToLong: string={number} error={error.Message}");
            return 0;
        }
    }

    public static long ToLong(string number, long max) => Math.Min(ToLong(number), max);

    public static long ToLong(string number, long min, long max) => Math.Min(Math.Max(ToLong(number), min), max);
}
