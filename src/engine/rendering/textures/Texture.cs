using System.Numerics;
using SkiaSharp;

namespace GlimraTile.Engine;

/// <summary>
/// A picture for materials, with v = 0 at its bottom. Its pixels live on the GPU only, and go when nothing refers to the
/// texture any more. As a resource it is a PNG file.
/// </summary>
public sealed class Texture
{
    private const int LongestSide = 16384;

    /// <summary>About what can be uploaded in one frame without a hitch.</summary>
    private const int LargestBand = 6 << 20;

    private GpuTexture? resident;

    // A resource is decoded on a worker thread, and waits here for its first draw.
    private Task<PixelBuffer>? waitingRgba;

    /// <exception cref="ArgumentException">The format cannot have that size.</exception>
    public Texture(int width, int height, TextureFormat format = TextureFormat.Argb32)
    {
        if (width is < 1 or > LongestSide || height is < 1 or > LongestSide
            || (format == TextureFormat.Pvrtc4 && !(BitOperations.IsPow2(width) && BitOperations.IsPow2(height))))
        {
            throw new ArgumentException($"A texture of format {format} cannot be {width} by {height} pixels.");
        }
        (Width, Height, Format) = (width, height, format);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureFormat Format { get; }

    public TextureWrap Wrap { get; set; }

    public TextureFilter Filter { get; set; }

    /// <summary>How many bytes <see cref="Upload"/> takes.</summary>
    public int RawSize => TextureDecoder.RawSize(Format, Width, Height);

    /// <summary>How many bytes <see cref="UploadBand"/> takes at a time: whole rows, or all of a compressed format.</summary>
    public int BandSize => Format == TextureFormat.Argb32 ? Math.Min(RawSize, LargestBand / RowSize * RowSize) : RawSize;

    private int RowSize => Width * Rgba.Size;

    /// <summary>Replaces the pixels, on the main thread. The data is not kept.</summary>
    /// <exception cref="ArgumentException">The data is not <see cref="RawSize"/> bytes long.</exception>
    public void Upload(ReadOnlySpan<byte> raw)
    {
        if (raw.Length != RawSize)
        {
            throw new ArgumentException($"A {Width} by {Height} texture of format {Format} has {RawSize} bytes, not {raw.Length}.");
        }
        waitingRgba = null;
        Allocate()?.SetRaw(Format, Width, Height, raw);
    }

    /// <summary><see cref="Upload"/> in pieces, which come in order, each with its place in the whole.</summary>
    public void UploadBand(int offset, ReadOnlySpan<byte> band)
    {
        if (BandSize == RawSize)
        {
            Upload(band);
            return;
        }
        if (offset == 0)
        {
            Allocate()?.SetRgba(Width, Height, []);
        }
        resident?.PatchArgb(offset / RowSize, Width, band.Length / RowSize, band);
    }

    /// <summary>Frees the pixels now instead of at the next release of resources.</summary>
    public void Destroy()
    {
        resident?.Handle.Release();
        (resident, waitingRgba) = (null, null);
    }

    /// <summary>Only the header is read at once; the pixels are decoded while the scene goes on loading.</summary>
    internal static Texture FromPng(string path, byte[] bytes)
    {
        SKImageInfo header = SKBitmap.DecodeBounds(bytes);
        return header.IsEmpty
            ? throw new ResourceException(path, "is not a picture.")
            : new Texture(header.Width, header.Height)
            {
                waitingRgba = Renderer.IsAttached ? Worker.Run(() => DecodePng(path, bytes)) : null,
            };
    }

    /// <summary>Turns this into a blank square of glyph coverage.</summary>
    internal void ResetCoverage(int side)
    {
        (Width, Height) = (side, side);
        Allocate()?.SetBlankCoverage(side, side);
    }

    /// <summary>The pixels on that GPU, or null if it was never given any.</summary>
    internal GpuTexture? Resident(Gpu gpu)
    {
        if (waitingRgba != null)
        {
            using PixelBuffer pixels = waitingRgba.GetAwaiter().GetResult();
            Allocate()?.SetRgba(Width, Height, pixels.Bytes);
            waitingRgba = null;
        }
        return resident?.Handle.Owner == gpu.Objects ? resident : null;
    }

    private static PixelBuffer DecodePng(string path, byte[] bytes)
    {
        using SKData data = SKData.CreateCopy(bytes);
        using SKCodec codec = SKCodec.Create(data);
        SKImageInfo info = new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        PixelBuffer pixels = new(info.BytesSize);
        if (codec.GetPixels(info, pixels.DangerousGetHandle()) != SKCodecResult.Success)
        {
            throw new ResourceException(path, "is a damaged picture.");
        }
        Rgba.FlipRows(pixels.Bytes, info.Width);
        return pixels;
    }

    private GpuTexture? Allocate()
    {
        if (Renderer.Gpu is not { } gpu)
        {
            return null;
        }
        return resident?.Handle.Owner == gpu.Objects ? resident : resident = new GpuTexture(gpu);
    }
}
