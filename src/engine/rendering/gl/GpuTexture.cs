using Silk.NET.OpenGL;

namespace GlimraTile.Engine;

/// <summary>The pixels of a texture on the GPU, one level, rows from the bottom.</summary>
internal sealed class GpuTexture(Gpu gpu)
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl = gpu.Gl;
    private (TextureWrap Wrap, TextureFilter Filter)? sampling;

    public GpuObject Handle { get; } = gpu.Objects.Create(GpuObjectKind.Texture);

    /// <summary>Without pixels it only makes room for them.</summary>
    public void SetRgba(int width, int height, ReadOnlySpan<byte> pixels) =>
        SetImage(InternalFormat.Rgba8, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    public void SetRaw(TextureFormat format, int width, int height, ReadOnlySpan<byte> data)
    {
        if (format == TextureFormat.Argb32)
        {
            // Read as a little-endian word, A R G B has blue in its high byte.
            SetImage(InternalFormat.Rgba8, width, height, PixelFormat.Bgra, PixelType.UnsignedInt8888, data);
        }
        else if (DriverFormat(format) is { } compressed)
        {
            gl.BindTexture(Target, Handle.Id);
            gl.CompressedTexImage2D(Target, 0, compressed, (uint)width, (uint)height, 0, (uint)data.Length, data);
        }
        else
        {
            SetRgba(width, height, TextureDecoder.ToRgba(format, width, height, data));
        }
    }

    /// <summary>Makes the texture a blank one of one byte a pixel, which shaders see as the alpha of white.</summary>
    public void SetBlankCoverage(int width, int height)
    {
        SetImage(InternalFormat.R8, width, height, PixelFormat.Red, PixelType.UnsignedByte, new byte[width * height]);
        gl.TexParameter(Target, TextureParameterName.TextureSwizzleRgba,
            [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red]);
    }

    public void PatchArgb(int y, int width, int height, ReadOnlySpan<byte> rows)
    {
        gl.BindTexture(Target, Handle.Id);
        gl.TexSubImage2D(Target, 0, 0, y, (uint)width, (uint)height, PixelFormat.Bgra, PixelType.UnsignedInt8888, rows);
    }

    public void PatchCoverage(int x, int y, int width, int height, ReadOnlySpan<byte> coverage)
    {
        gl.BindTexture(Target, Handle.Id);
        gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, PixelFormat.Red, PixelType.UnsignedByte, coverage);
    }

    public void Bind(TextureUnit unit, Texture? settings)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(Target, Handle.Id);
        (TextureWrap Wrap, TextureFilter Filter) wanted = (settings?.Wrap ?? default, settings?.Filter ?? default);
        if (sampling == wanted)
        {
            return;
        }
        sampling = wanted;
        int wrap = (int)(wanted.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        int filter = (int)(wanted.Filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, filter);
    }

    private InternalFormat? DriverFormat(TextureFormat format) => DriverFormat(gl, format);

    /// <summary>The driver's own name for a compressed format; null where the engine must decode it.</summary>
    internal static InternalFormat? DriverFormat(GL gl, TextureFormat format) => format switch
    {
        TextureFormat.Dxt1 when gl.IsExtensionPresent("EXT_texture_compression_s3tc") => InternalFormat.CompressedRgbaS3TCDxt1Ext,
        TextureFormat.Dxt5 when gl.IsExtensionPresent("EXT_texture_compression_s3tc") => InternalFormat.CompressedRgbaS3TCDxt5Ext,
        // Every ETC1 block is a valid ETC2 block.
        TextureFormat.Etc1 when gl.IsExtensionPresent("ARB_ES3_compatibility") => InternalFormat.CompressedRgb8Etc2,
        _ => null,
    };

    private void SetImage(InternalFormat stored, int width, int height, PixelFormat order, PixelType type, ReadOnlySpan<byte> data)
    {
        gl.BindTexture(Target, Handle.Id);
        gl.TexImage2D(Target, 0, stored, (uint)width, (uint)height, 0, order, type, data);
    }
}
