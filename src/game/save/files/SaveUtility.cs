using System.Numerics;

namespace GlimraTile.Save;

/// <summary>The field encodings that the records share.</summary>
public static class SaveUtility
{
    /// <summary>The room for a name or a title: this many wide characters, or twice as many of one byte.</summary>
    public const int NameSize = 16;

    private static readonly List<string> mended_ = [];

    /// <summary>Writes a short string, cut to what <see cref="Fit"/> keeps of it.</summary>
    public static void SaveStr(Kv.BinaryBuilder writer, string str, int size, bool ascii)
    {
        string kept = Fit(str, size, ascii);
        if (ascii)
        {
            writer.AddAscii(kept);
        }
        else
        {
            writer.Add(kept);
        }
    }

    public static string LoadStr(Kv.BinaryReader reader, bool ascii) => ascii ? reader.GetStringAscii() : reader.GetString();

    /// <summary>The part of a short string that a file keeps. It never ends in half a surrogate pair.</summary>
    public static string Fit(string str, int size, bool ascii)
    {
        int length = Math.Min(str.Length, ascii ? size * 2 : size);

        // A zero would end the string early for the reader and shift every field behind it.
        int zero = str.IndexOf('\0', 0, length);
        if (zero >= 0)
        {
            return str[..zero];
        }

        bool splitsPair = length > 0 && char.IsSurrogatePair(str, length - 1);
        return str[..(splitsPair ? length - 1 : length)];
    }

    internal static void SaveInts(Kv.BinaryBuilder writer, ReadOnlySpan<int> values)
    {
        foreach (int value in values)
        {
            writer.Add(value);
        }
    }

    internal static void LoadInts(Kv.BinaryReader reader, Span<int> values)
    {
        foreach (ref int value in values)
        {
            value = reader.GetInt();
        }
    }

    /// <summary>
    /// What the read under way took otherwise than the file stores it, one phrase each. A file whose check value
    /// holds is read, and a value that the game cannot show is mended rather than the whole record thrown away.
    /// </summary>
    internal static IReadOnlyList<string> Mended => mended_;

    internal static void ForgetMended() => mended_.Clear();

    internal static void NoteMended(string what) => mended_.Add(what);

    /// <summary>The nearest value from <paramref name="min"/> to <paramref name="max"/>; a move is noted.</summary>
    internal static T Clamped<T>(T value, T min, T max, string field)
        where T : INumber<T>
    {
        T kept = T.Clamp(value, min, max);
        if (kept != value)
        {
            NoteMended($"{field} {value} read as {kept}");
        }

        return kept;
    }
}
