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

    /// <summary>Starts drawing with the current context. Textures that were filled before stay blank.</summary>
    public static void Attach(Func<string, nint> getProcAddress) => gpu = new Gpu(getProcAddress);

    /// <summary>Forgets the context, which takes its objects with it when the host destroys it.</summary>
    public static void Detach() => gpu = null;

    /// <summary>Draws the world as it stands into the window.</summary>
    public static void DrawFrame()
    {
        if (gpu != null)
        {
            DrawCameras(gpu);
            gpu.Target.Present();
        }
    }

    /// <summary>A freshly drawn frame; black without a context.</summary>
    public static Picture ReadScreen()
    {
        Picture picture = new(Display.Width, Display.Height);
        if (gpu != null)
        {
            DrawCameras(gpu);
            gpu.Target.Read(picture);
        }
        return picture;
    }

    /// <summary>A freshly drawn frame as a PNG file's bytes.</summary>
    public static byte[] Capture() => ReadScreen().ToPng();

    private static void DrawCameras(Gpu device)
    {
        OrderCameras();
        // Multisampling slows every layer down, so it ends with the last camera that has edges to smooth.
        int lastWithObjects = ordered.FindLastIndex(SeesAnyObject);
        device.BeginFrame(multisampled: lastWithObjects >= 0, coveredAnyway: ordered is [{ Clear: ClearMode.ColorAndDepth }, ..]);
        drawing = true;
        try
        {
            for (int i = 0; i < ordered.Count; i++)
            {
                DrawCamera(device, ordered[i]);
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

    private static void DrawCamera(Gpu device, Camera camera)
    {
        device.BeginCamera(camera);
        device.Queue.Begin(camera);
        foreach (Drawable drawable in Drawables)
        {
            if (drawable.IsLive && camera.Sees(drawable.Entity))
            {
                drawable.Submit(device.Queue);
            }
        }
        device.Queue.Draw();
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
