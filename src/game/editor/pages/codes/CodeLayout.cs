namespace EditMode;

/// <summary>How a share code is set out: in rows of eight groups of four, with an empty cell between the groups.</summary>
public static class CodeLayout
{
    public const int PerRow = 32;

    private const int PerGroup = 4;

    /// <summary>The width of a code in cells, gaps included.</summary>
    public static int Columns(int length) => ColumnOf(int.Min(length, PerRow) - 1) + 1;

    public static int Rows(int length) => (length + PerRow - 1) / PerRow;

    /// <summary>The cell of a symbol, given that of the first.</summary>
    public static Kv.Rect Cell(Kv.Rect first, int index) =>
        new(first.X + ColumnOf(index % PerRow) * first.W, first.Y - index / PerRow * first.H, first.W, first.H);

    internal static void DrawGlyphs(Kv.Atlas atlas, ReadOnlySpan<byte> code, Kv.Rect first, Kv.ColorEx colour)
    {
        for (int i = 0; i < code.Length; i++)
        {
            Kv.Sprite.Disp(atlas[AtlasId.StageEditor.CHAR_00 + code[i]], Cell(first, i), colour, Kv.Attribute.NORMAL);
        }
    }

    private static int ColumnOf(int place) => place + place / PerGroup;
}
