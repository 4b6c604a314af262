/*
 * Writes atlas files in memory and loads them through Atlas.Create, so tests need no picture
 * files. Painted does the work: header, rows of pixels, then a name and a frame for each picture.
 * Named is the short form for tests that care only about names. Unpack serves tests of compressed
 * data and joins the bands of a block into one array.
 */
using Kv;

namespace GlimraTile.Tests.Graphics;

/// <summary>Small uncompressed atlases: a row of square pictures, each painted by a function of (x, y) from -1 to 1.</summary>
internal static class TestAtlas
{
    private const int Side = 32;

    public delegate uint Paint(float x, float y);

    public static Paint Flat(uint rgba) => (_, _) => rgba;

    /// <summary>
    /// Outside the circle the colour stays white and only alpha is 0, so smoothing at the rim
    /// brings in no dark fringe.
    /// </summary>
    public static uint Disc(float x, float y) => x * x + y * y < 1 ? 0xFFFFFFFF : 0xFFFFFF00;

    public static Atlas Named(params string[] names) => Painted([.. names.Select(name => (name, Flat(0xFFFFFFFF)))]);

    public static Atlas Painted(params (string Name, Paint Paint)[] pictures)
    {
        int width = Side * pictures.Length;
        var file = new BinaryBuilder();
        file.AddAscii(Atlas.VERSION);
        file.Add((byte)1);
        file.Add(0L);
        file.Add((short)width);
        file.Add((short)Side);
        file.Add(width * Side * 4);
        for (int y = 0; y < Side; y++)
        {
            // Each row starts with its length in bytes as a short. At 128 bytes a picture, 255
            // pictures are the most that fit.
            file.Add((short)(width * 4));
            for (int x = 0; x < width; x++)
            {
                ColorEx color = pictures[x / Side].Paint(Centred(x % Side), Centred(y));
                // Alpha goes first in the file, unlike in the RGBA numbers that the painters
                // return.
                Array.ForEach([color.a, color.r, color.g, color.b], file.Add);
            }
        }
        file.Add(pictures.Length);
        for (int i = 0; i < pictures.Length; i++)
        {
            file.AddAscii(pictures[i].Name);
            // One float among the elements makes them all floats. The horizontal texture range is
            // drawn in by half a pixel, so that filtering does not mix in the neighbour: picture 1
            // of 2 runs from 32.5 / 64 to 63.5 / 64.
            Array.ForEach([Side, Side, 0, 0, 1, 1, (i * Side + 0.5f) / width, 0, ((i + 1) * Side - 0.5f) / width, 1], file.Add);
        }
        return Atlas.Create(file.GetArray());
    }

    /// <summary>
    /// Samples the middle of a pixel, so 0 gives -0.96875 and 31 gives 0.96875, and the ends -1 and
    /// 1 are not reached.
    /// </summary>
    private static float Centred(int pixel) => (pixel + 0.5f) * 2 / Side - 1;

    public static byte[] Unpack(Kv.BinaryReader reader, int size, int band)
    {
        byte[] whole = new byte[size];
        using var block = new Kv.PackedBlock(reader, size, band);
        while (block.HasMore)
        {
            block.DecodeBand();
            // Each band is copied out before the next is decoded, to the offset that the block
            // reports for it.
            block.Band.CopyTo(whole.AsSpan(block.Offset));
        }
        return whole;
    }
}
