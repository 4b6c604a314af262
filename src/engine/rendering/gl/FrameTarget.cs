using Silk.NET.OpenGL;

namespace GlimraTile.Engine;

/// <summary>
/// The off-screen buffers that a frame is drawn in. Being our own, they have the same depth precision and
/// anti-aliasing on every window, and can be read back even when the window is hidden.
/// </summary>
internal sealed class FrameTarget(GL gl)
{
    // OpenGL 3.3 guarantees this many.
    private const uint SampleCount = 4;

    private readonly Surface plain = new(gl, 0);
    private readonly Surface smooth = new(gl, SampleCount);
    private int width;
    private int height;

    public void Begin(int newWidth, int newHeight, bool multisampled)
    {
        (width, height) = (newWidth, newHeight);
        plain.Bind(width, height);
        if (multisampled)
        {
            smooth.Bind(width, height);
        }
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Resolve() => Copy(smooth.Id, plain.Id);

    public void Present() => Copy(plain.Id, 0);

    public void Read(Picture picture)
    {
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        Rgba.FlipRows(picture.Pixels, width);
    }

    private void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    private sealed class Surface(GL gl, uint samples)
    {
        private readonly uint color = gl.GenRenderbuffer();
        private readonly uint depth = gl.GenRenderbuffer();
        private (int Width, int Height) size;

        public uint Id { get; } = gl.GenFramebuffer();

        public void Bind(int width, int height)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Id);
            if (size != (width, height))
            {
                size = (width, height);
                // Without an alpha channel, a compositor cannot let the desktop show through the window.
                Allocate(color, InternalFormat.Rgb8, FramebufferAttachment.ColorAttachment0);
                Allocate(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
            }
        }

        private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
        {
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer, samples, format, (uint)size.Width, (uint)size.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        }
    }
}
