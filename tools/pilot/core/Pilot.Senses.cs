using GlimraTile.Engine;

namespace GlimraTile.Piloting;

// What the player would see and hear.
public sealed partial class Pilot
{
    private const int PictureWidth = 2 * Display.DefaultWidth;
    private const int PictureHeight = 2 * Display.DefaultHeight;

    private Recording? recording;

    /// <summary>Writes the screen as it stands to NAME.png, if this run takes pictures. No time passes.</summary>
    public void Picture(string name)
    {
        if (options.Pictures is { } folder)
        {
            string file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
            File.WriteAllBytes(file, Renderer.Capture());
            Console.WriteLine(file);
        }
    }

    /// <summary>Resizes the window, in device pixels.</summary>
    public void Resize(int width, int height)
    {
        Display.Resize(width, height);
        Step();
    }

    /// <summary>What the mixer puts out while <paramref name="play"/> runs.</summary>
    public Recording Listen(Action play)
    {
        Recording heard = recording = new Recording();
        Mixer.HasListener = true;
        play();
        Mixer.HasListener = false;
        recording = null;
        return heard;
    }
}
