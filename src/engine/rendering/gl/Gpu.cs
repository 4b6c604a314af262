/*
 * Wraps one OpenGL context and makes its draws, applying a shader pass only when it differs from
 * the last one. A frame runs through BeginFrame, then Clear, LookThrough and the draws of one
 * camera after another, with EndMultisampling between cameras if edges were smoothed. PrepareDraw
 * sets up the pass and textures of a draw and counts it. LookThrough and Clear set currentPass to
 * null, so that the next draw applies its pass again.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace GlimraTile.Engine;

/// <summary>One OpenGL context: its shared objects, and the state that draws are made in.</summary>
internal sealed class Gpu
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly StreamBuffer<MeshInstance> instanceBuffer;
    /// <summary>
    /// One white pixel, bound where a draw has no texture, so multiplying by the sample changes
    /// nothing.
    /// </summary>
    private readonly GpuTexture white;
    private Matrix4x4 viewProjection;
    private Vector3 eye;
    private ShaderPass? currentPass;
    private DepthMode? forcedDepth;

    public Gpu(Func<string, nint> getProcAddress)
    {
        Gl = GL.GetApi(getProcAddress);
        IsSoftware = SoftwareRenderers.Any(Gl.GetStringS(StringName.Renderer).Contains);
        // Objects comes before whatever creates GPU objects through this instance, such as the
        // white texture below.
        Objects = new GpuObjects(Gl);
        Target = new FrameTarget(Gl);
        Batch = new PaintBatch(this);
        Queue = new DrawQueue(this);
        instanceBuffer = new StreamBuffer<MeshInstance>(this, BufferTargetARB.ArrayBuffer);
        // Rows of one byte a pixel are tightly packed; with the default alignment of 4, a width of
        // 5 would be read as 8 bytes a row.
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.Disable(EnableCap.Dither);
        white = new GpuTexture(this);
        white.SetRgba(1, 1, [255, 255, 255, 255]);
    }

    public GL Gl { get; }

    /// <summary>There is no graphics card behind the context: the processor draws every pixel.</summary>
    public bool IsSoftware { get; }

    public GpuObjects Objects { get; }

    public FrameTarget Target { get; }

    public PaintBatch Batch { get; }

    public DrawQueue Queue { get; }

    public int DrawCalls { get; private set; }

    public void BeginFrame(bool multisampled, bool coveredAnyway)
    {
        Objects.DeleteReleased();
        DrawCalls = 0;
        Target.Begin(Display.Width, Display.Height, multisampled);
        if (!coveredAnyway)
        {
            // The buffers are kept between frames, so the last picture would show through wherever
            // no camera clears.
            Clear(ClearMode.ColorAndDepth, Color.Black);
        }
    }

    /// <summary>The colours carry over to the cameras that follow; the depth does not.</summary>
    public void EndMultisampling()
    {
        Target.Resolve();
        // Resolving copies only colour, so the plain buffer's depth is still an older one.
        Clear(ClearMode.Depth, default);
    }

    /// <param name="camera">Whose view the draws that follow are in.</param>
    /// <param name="behindEverything">They then reach only the pixels that have no depth yet, whatever their passes say.</param>
    public void LookThrough(Camera camera, bool behindEverything = false)
    {
        (viewProjection, eye, currentPass) = (camera.ViewProjection, camera.Transform.Position, null);
        forcedDepth = behindEverything ? DepthMode.Test : null;
        Gl.DepthRange(behindEverything ? 1.0 : 0.0, 1.0);
    }

    public void Clear(ClearMode mode, Color color)
    {
        if (mode == ClearMode.Nothing)
        {
            return;
        }
        currentPass = null;
        // glClear obeys the write masks, which the last pass may have turned off.
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.ClearColor(color.R, color.G, color.B, 1);
        Gl.Clear(ClearBufferMask.DepthBufferBit | (mode == ClearMode.Depth ? 0 : ClearBufferMask.ColorBufferBit));
    }

    public unsafe void DrawInstances(ModelMesh mesh, in DrawState state, List<MeshInstance> instances)
    {
        // Shapes already batched must reach the GPU first to keep the drawing order.
        Batch.Flush();
        // Buffers made for an earlier context mean nothing in this one, so they are rebuilt.
        if (mesh.Buffers?.IsFor(this) != true)
        {
            mesh.Buffers = new MeshBuffers(this, mesh);
        }
        PrepareDraw(state);
        // Append runs before Bind, whose instance inputs read from the array buffer bound at that
        // moment.
        mesh.Buffers!.Bind(firstInstance: instanceBuffer.Append(instances));
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)mesh.Triangles.Length, DrawElementsType.UnsignedInt, null, (uint)instances.Count);
    }

    public void Fill<T>(BufferTargetARB target, GpuObject buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        // The bound vertex array records an element buffer, so the caller binds the right one
        // first.
        Gl.BindBuffer(target, buffer.Id);
        Gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }

    /// <summary>Feeds consecutive shader inputs, of so many floats each, from the bound array buffer.</summary>
    public unsafe void DescribeInputs(uint first, ReadOnlySpan<int> sizes, int stride, bool perInstance = false, int offset = 0)
    {
        foreach (int size in sizes)
        {
            Gl.EnableVertexAttribArray(first);
            Gl.VertexAttribPointer(first, size, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            Gl.VertexAttribDivisor(first++, perInstance ? 1u : 0u);
            // Sizes 3, 4, 2, 3, 2 give byte offsets 0, 12, 28, 36 and 48.
            offset += size * sizeof(float);
        }
    }

    public void PrepareDraw(in DrawState state)
    {
        ShaderPass pass = state.Pass ?? throw new InvalidOperationException("Drawing needs Material.UsePass first.");
        if (pass != currentPass)
        {
            UsePass(pass);
        }
        // Both are found before either is bound, because an upload binds a texture of its own.
        (GpuTexture main, GpuTexture alpha) = (state.Main?.Resident(this) ?? white, state.Alpha?.Resident(this) ?? white);
        alpha.Bind(TextureUnit.Texture1, state.Alpha);
        main.Bind(TextureUnit.Texture0, state.Main);
        DrawCalls++;
    }

    private void UsePass(ShaderPass pass)
    {
        // True for a pass without a program as well as for one whose program belongs to another
        // context.
        if (pass.Program?.Handle.Owner != Objects)
        {
            pass.Program = new ShaderProgram(this, pass);
        }
        pass.Program.Use(viewProjection, eye);
        PassState.Apply(Gl, pass, forcedDepth ?? pass.Depth);
        currentPass = pass;
    }
}
