namespace GlimraTile.Framework;

/// <summary>Chooses between the two string encodings of the binary files.</summary>
public static class StringEx
{
    /// <summary>Whether one byte per character keeps the string exactly, which holds up to U+00FF.</summary>
    public static bool CheckAscii(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        return !str.AsSpan().ContainsAnyExceptInRange('\0', '\u00FF');
    }
}
