using GlimraTile.Engine;

namespace Kv;

/// <summary>
/// The compression of an atlas' texture data: literal runs and back references, each led by a 16-bit word. It is decoded
/// band by band, so that a large texture is never in memory twice.
/// </summary>
/// <param name="data">At the block; after the last band it is behind the block's last command.</param>
/// <param name="size">What the texture takes. The block must hold exactly that.</param>
/// <param name="band_size">The size of every band but the last.</param>
internal sealed class PackedBlock(BinaryReader data, int size, int band_size) : IDisposable
{
    private const int FARTHEST_REFERENCE = -short.MinValue;
    private const int LONGEST_COMMAND = ushort.MaxValue;

    /// <summary>Holds what references can still reach, then the band, then what its last command wrote beyond it.</summary>
    private PixelBuffer? window_;

    // Places in the window.
    private int band_start_, band_end_, write_;

    /// <summary>The band last decoded.</summary>
    public ReadOnlySpan<byte> Band => window_!.Bytes[band_start_..band_end_];

    /// <summary>Where in the texture's data that band begins.</summary>
    public int Offset { get; private set; }

    public bool HasMore => Offset + band_end_ - band_start_ < size;

    public void DecodeBand()
    {
        Span<byte> window = (window_ ??= Open()).Bytes;
        Offset += band_end_ - band_start_;
        int dropped = int.Max(band_end_ - FARTHEST_REFERENCE, 0);
        window[dropped..write_].CopyTo(window);
        (band_start_, write_) = (band_end_ - dropped, write_ - dropped);

        Span<byte> output = window[..int.Min(window.Length, band_start_ + size - Offset)];
        band_end_ = int.Min(band_start_ + band_size, output.Length);
        while (write_ < band_end_)
        {
            short word = data.GetShort();
            write_ += word < 0
                ? CopyBack(output, write_, distance: -word, count: (ushort)data.GetShort())
                : CopyLiteral(output, write_, data, count: word);
        }
    }

    public void Dispose() => window_?.Dispose();

    private static int CopyLiteral(Span<byte> output, int write, BinaryReader data, int count)
    {
        FileCheck.Require(count <= data.Size - data.Pos, "it ends inside a texture");
        FileCheck.Require(count <= output.Length - write, "a literal run passes the end of its texture");
        data.Data.AsSpan(data.Pos, count).CopyTo(output[write..]);
        data.Pos += count;
        return count;
    }

    private static int CopyBack(Span<byte> output, int write, int distance, int count)
    {
        FileCheck.Require(count == 0 || distance <= write, "a back reference reaches before the start of its texture");
        FileCheck.Require(count <= output.Length - write, "a back reference passes the end of its texture");

        // A source that overlaps its target repeats a pattern, so each round can copy all that the earlier ones wrote.
        for (int done = 0; done < count;)
        {
            int run = int.Min(count - done, distance + done);
            output.Slice(write - distance, run).CopyTo(output[(write + done)..]);
            done += run;
        }
        return count;
    }

    private PixelBuffer Open()
    {
        FileCheck.Require(data.GetInt() == size, "a texture's data does not match its size and format");
        return new PixelBuffer(int.Min(size, FARTHEST_REFERENCE + band_size + LONGEST_COMMAND));
    }
}
