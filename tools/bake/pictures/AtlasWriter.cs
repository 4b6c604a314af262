using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace GlimraTile.Bake;

/// <summary>Renders sprites, packs them into one texture and writes the atlas file.</summary>
public static class AtlasWriter
{
    private const byte Argb32 = 1;
    private const byte Dxt5 = 5;
    private const int ReservedBytes = 8;
    private const int LargestSide = 8192;
    private const int WidthsTried = 14;
    private const double NarrowestShare = 0.7;

    /// <param name="blocks">
    /// Stores the texture as DXT5 blocks, a quarter of the memory: for pictures whose shading the blocks keep, such as
    /// backgrounds, and not for small type or fine lines. Every sprite then begins and ends on a block's edge, so that
    /// no block mixes two of them.
    /// </param>
    public static byte[] Write(IReadOnlyList<Sprite> sprites, Language language, bool blocks = false)
    {
        int align = blocks ? DxtEncoder.BlockSide : 1;
        Cutout[] cutouts = [.. sprites.Select(sprite => new Cutout(sprite, language, align))];
        var size = Pack(cutouts);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.WriteName(Kv.Atlas.VERSION);
        writer.Write(blocks ? Dxt5 : Argb32);
        writer.Write(new byte[ReservedBytes]);
        writer.Write((short)size.Width);
        writer.Write((short)size.Height);
        uint[] pixels = Paste(cutouts, size);
        if (blocks)
        {
            BlockPacker.Write(writer, DxtEncoder.Dxt5(pixels, size.Width, size.Height), size.Width / align * DxtEncoder.BlockWords);
        }
        else
        {
            BlockPacker.Write(writer, pixels, size.Width);
        }
        writer.Write(cutouts.Length);
        Array.ForEach(cutouts, cutout => WriteRecord(writer, cutout, size));
        return stream.ToArray();
    }

    /// <summary>A zero-terminated string of one byte a character.</summary>
    internal static void WriteName(this BinaryWriter writer, string name) => writer.Write(Encoding.Latin1.GetBytes(name + '\0'));

    internal static void WriteFloats(this BinaryWriter writer, params ReadOnlySpan<float> values) =>
        writer.Write(MemoryMarshal.AsBytes(values));

    /// <summary>Packs at whichever of a range of widths wastes the least.</summary>
    private static SKSizeI Pack(Cutout[] cutouts)
    {
        double side = Math.Sqrt(cutouts.Sum(cutout => cutout.Width * cutout.Height));
        int narrowest = Math.Max(cutouts.Max(cutout => cutout.Width), (int)(side * NarrowestShare));
        var rows = CutoutRow.Of(cutouts, narrowest);
        int width = Enumerable.Range(0, WidthsTried)
            .Select(step => Math.Max(narrowest, (int)(side * (NarrowestShare + NarrowestShare * step / WidthsTried))))
            .MinBy(tried => Area(Pack(rows, tried)));
        var size = Pack(rows, width);
        return Math.Max(size.Width, size.Height) <= LargestSide ? size : throw new BakeException($"the atlas is too large: {size}");
    }

    private static int Area(SKSizeI size) => size.Width * size.Height;

    /// <summary>Tallest first, each at the lowest place along the skyline of those before it.</summary>
    private static SKSizeI Pack(CutoutRow[] rows, int width)
    {
        int[] skyline = new int[width];
        List<int> starts = [0];
        foreach (var row in rows.OrderByDescending(row => row.Height))
        {
            var place = starts.Where(x => x + row.Width <= skyline.Length)
                .Select(x => new SKPointI(x, skyline[x..(x + row.Width)].Max()))
                .MinBy(place => (place.Y, place.X));
            row.Place = place;
            Array.Fill(skyline, place.Y + row.Height, place.X, row.Width);
            starts.Add(place.X + row.Width);
        }

        return new SKSizeI(starts.Max(), skyline.Max());
    }

    /// <summary>The texture as the renderer takes it: bytes A, R, G, B, the bottom row first.</summary>
    private static uint[] Paste(Cutout[] cutouts, SKSizeI size)
    {
        uint[] texture = new uint[size.Width * size.Height];
        foreach (var cutout in cutouts)
        {
            for (int y = 0; y < cutout.Height; y++)
            {
                var from = cutout.Pixels.AsSpan(y * cutout.Width, cutout.Width);
                var to = texture.AsSpan((size.Height - 1 - cutout.Place.Y - y) * size.Width + cutout.Place.X);
                for (int x = 0; x < from.Length; x++)
                {
                    to[x] = BitOperations.RotateLeft(from[x], 8);
                }
            }
        }

        return texture;
    }

    private static void WriteRecord(BinaryWriter writer, Cutout cutout, SKSizeI atlas)
    {
        SKRect stored = SKRectI.Create(cutout.Place + new SKPointI(Cutout.Padding, Cutout.Padding), cutout.Kept.Size);
        writer.WriteName(cutout.Sprite.Name);
        writer.WriteFloats(cutout.Sprite.Width, cutout.Sprite.Height);
        WriteFractions(writer, cutout.Kept, cutout.Frame);
        WriteFractions(writer, stored, atlas);
    }

    /// <summary>Left, bottom, right and top, with y upwards.</summary>
    private static void WriteFractions(BinaryWriter writer, SKRect part, SKSizeI whole) => writer.WriteFloats(
        part.Left / whole.Width, 1 - part.Bottom / whole.Height, part.Right / whole.Width, 1 - part.Top / whole.Height);
}
