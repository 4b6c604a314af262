using System.Globalization;

namespace GlimraTile.Resources;

/// <summary>What the tables in a language's text folder have in common.</summary>
internal static class LanguageTable
{
    /// <summary>Every table starts with two integers that the game does not read.</summary>
    public const int HeaderSize = 2 * sizeof(int);

    /// <summary>Stands for a number in a text.</summary>
    public const string Placeholder = "[n]";

    public static string PathOf(string name) => Kv.Define.BINARY_LANGUAGE_PATH + name;

    /// <summary>A reader that stands at the first record.</summary>
    public static Kv.BinaryReader Open(string name) => new(PathOf(name)) { Pos = HeaderSize };

    /// <summary>Reads records until the data ends.</summary>
    public static List<T> ReadRecords<T>(this Kv.BinaryReader reader, Func<Kv.BinaryReader, T> readRecord)
    {
        List<T> records = [];
        while (reader.Pos < reader.Size)
        {
            records.Add(readRecord(reader));
        }

        return records;
    }

    public static string WithNumber(string text, int num) => text.Replace(Placeholder, num.ToString(CultureInfo.CurrentCulture));
}
