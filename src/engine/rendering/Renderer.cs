namespace GlimraTile.Engine;

/// <summary>
/// Draws frames with OpenGL 3.3. Until a host attaches a context, everything in the engine works as usual, but nothing
/// is drawn, and no texture is decoded or kept.
/// </summary>
public static class Renderer
{
    private static readonly List<Camera> ordered = [];
    private static Gpu? gpu;
    private static bool drawing;

    public static bool IsAttached => gpu != null;

    /// <summary>How many draw calls the last frame took.</summary>
    public static int DrawCalls => gpu?.DrawCalls ?? 0;

    /// <summary>How many textures exist on the GPU.</summary>
    public static int TextureCount => gpu?.Objects.TextureCount ?? 0;

    internal static List<Camera> Cameras { get; } = [];

    internal static LinkedList<Drawable> Drawables { get; } = [];

    internal static Gpu? Gpu => gpu;

    internal static PaintBatch? ActiveBatch => drawing ? gpu!.Batch : null;

    /// <summary>Whether the driver reads the format itself. Any other is decoded by <see cref="TextureDecoder"/> first.</summary>
    public static bool DriverReads(TextureFormat format) =>
        format == TextureFormat.Argb32 || (gpu != null && GpuTexture.DriverFormat(gpu.Gl, format) != null);

    /// <summary>Starts drawing with the current context. Textures that were filled before stay blank.</summary>
    public static void Attach(Func<string, nint> getProcAddress) => gpu = new Gpu(getProcAddress);

    /// <summary>Forgets the context, which takes its objects with it when the host destroys it.</summary>
    public static void Detach() => gpu = null;

    /// <summary>Draws the world as it stands into the window. In software, multisampling would double the time.</summary>
    public static void DrawFrame()
    {
        if (gpu != null)
        {
            DrawCameras(gpu, smooth: !gpu.IsSoftware);
            gpu.Target.Present();
        }
    }

    /// <summary>A freshly drawn frame; black without a context.</summary>
    public static Picture ReadScreen()
    {
        Picture picture = new(Display.Width, Display.Height);
        if (gpu != null)
        {
            DrawCameras(gpu, smooth: true);
            gpu.Target.Read(picture);
        }
        return picture;
    }

    /// <summary>A freshly drawn frame as a PNG file's bytes.</summary>
    public static byte[] Capture() => ReadScreen().ToPng();

    private static void DrawCameras(Gpu device, bool smooth)
    {
        OrderCameras();
        // Multisampling slows every layer down, so it ends with the last camera that has edges to smooth.
        int lastWithObjects = smooth ? ordered.FindLastIndex(SeesAnyObject) : -1;
        device.BeginFrame(multisampled: lastWithObjects >= 0, coveredAnyway: ordered is [{ Clear: ClearMode.ColorAndDepth }, ..]);
        drawing = true;
        try
        {
            for (int i = 0; i < ordered.Count; i++)
            {
                Camera? backdrop = IsBehindObjects(i) ? ordered[i++] : null;
                DrawCamera(device, ordered[i], backdrop);
                if (i == lastWithObjects)
                {
                    device.EndMultisampling();
                }
            }
        }
        finally
        {
            drawing = false;
            ordered.Clear();
            Painter.Reset();
        }
    }

    private static bool IsBehindObjects(int index) =>
        ordered[index].IsBackdrop && index + 1 < ordered.Count && ordered[index + 1].Clear == ClearMode.Depth
        && !SeesAnyObject(ordered[index]) && SeesAnyObject(ordered[index + 1]);

    private static void DrawCamera(Gpu device, Camera camera, Camera? backdrop)
    {
        if (backdrop != null)
        {
            device.Clear(backdrop.Clear, backdrop.BackgroundColor);
        }
        device.Clear(camera.Clear, camera.BackgroundColor);
        device.LookThrough(camera);
        device.Queue.Begin(camera);
        foreach (Drawable drawable in Drawables)
        {
            if (drawable.IsLive && camera.Sees(drawable.Entity))
            {
                drawable.Submit(device.Queue);
            }
        }
        device.Queue.DrawSolids();
        if (backdrop != null)
        {
            device.LookThrough(backdrop, behindEverything: true);
            Paint(device, backdrop);
            device.LookThrough(camera);
        }
        device.Queue.DrawRest();
        Paint(device, camera);
    }

    private static void Paint(Gpu device, Camera camera)
    {
        Painter.Reset();
        camera.Entity.NotifyRendered();
        device.Batch.Flush();
    }

    private static bool SeesAnyObject(Camera camera)
    {
        foreach (Drawable drawable in Drawables)
        {
            if (drawable.IsLive && camera.Sees(drawable.Entity))
            {
                return true;
            }
        }
        return false;
    }

    // An insertion sort, so that cameras of one depth draw in the order of their creation.
    private static void OrderCameras()
    {
        foreach (Camera camera in Cameras)
        {
            if (camera.IsLive)
            {
                int at = ordered.Count;
                while (at > 0 && ordered[at - 1].Depth > camera.Depth)
                {
                    at--;
                }
                ordered.Insert(at, camera);
            }
        }
    }
}
