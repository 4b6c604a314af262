namespace GlimraTile.Puzzle;

/// <summary>The bytes of a stage: width, depth and start cell in a 16-byte header, then one map code a cell, row by row.</summary>
public static class StageFile
{
    public const int WidthOffset = 0;
    public const int DepthOffset = 1;
    public const int StartXOffset = 2;
    public const int StartZOffset = 3;
    public const int HeaderSize = 16;

    public static byte[] Create(int width, int depth, int startX, int startZ, ReadOnlySpan<byte> codes)
    {
        var file = new byte[HeaderSize + codes.Length];
        file[WidthOffset] = (byte)width;
        file[DepthOffset] = (byte)depth;
        file[StartXOffset] = (byte)startX;
        file[StartZOffset] = (byte)startZ;
        codes.CopyTo(file.AsSpan(HeaderSize));
        return file;
    }

    /// <summary>Where an area of this extent begins once it is centred in the grid.</summary>
    public static int Margin(int extent) => (StageGrid.Size - extent) / 2;

    /// <summary>Says why the bytes are no stage; null when they are one.</summary>
    public static string? FindFault(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderSize)
            return $"it has {file.Length} bytes, fewer than its {HeaderSize}-byte header";

        int width = file[WidthOffset];
        int depth = file[DepthOffset];
        if (width > StageGrid.Size || depth > StageGrid.Size)
            return $"its area of {width} by {depth} exceeds {StageGrid.Size} by {StageGrid.Size}";
        if (file.Length < HeaderSize + width * depth)
            return $"it has {file.Length} bytes where an area of {width} by {depth} needs {HeaderSize + width * depth}";

        // An area without cells is a stage all the same; its start only has to stay on the grid.
        if (file[StartXOffset] >= Math.Max(width, 1) || file[StartZOffset] >= Math.Max(depth, 1))
            return $"its start ({file[StartXOffset]}, {file[StartZOffset]}) lies outside its area of {width} by {depth}";

        var codes = file.Slice(HeaderSize, width * depth);
        int bad = codes.IndexOfAnyInRange((byte)MapData.PLAYER, byte.MaxValue);
        return bad < 0 ? null : $"cell ({bad % width}, {bad / width}) holds the unknown code {codes[bad]}";
    }
}
