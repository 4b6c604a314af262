using GlimraTile.Desktop;
using GlimraTile.Engine;
using Kv;

namespace GlimraTile.Tests.Graphics;

/// <summary>Draws with real OpenGL, and leaves each picture in artifacts/pictures/graphics for a person to look at.</summary>
public abstract class PictureTest : GraphicsTest
{
    private const int Tolerance = 3;

    private readonly GameWindow window = GameWindow.OpenOffScreen();
    private Picture picture = null!;

    protected PictureTest()
    {
        // Particle pictures that an earlier test loaded have no pixels in this context.
        Array.Clear(AeParticleData.Tex);
        ResourceStore.ReleaseUnused();
        Step();
        AeParticleData.Init();
    }

    public override void Dispose()
    {
        base.Dispose();
        window.Dispose();
    }

    protected void Photograph(string name, Action? drawing, int frames = 1)
    {
        Step(drawing, frames);
        picture = Renderer.ReadScreen();
        string folder = Directory.CreateDirectory(Path.Combine(ResourceStore.Root, "..", "pictures", "graphics")).FullName;
        System.IO.File.WriteAllBytes(Path.Combine(folder, name + ".png"), picture.ToPng());
    }

    /// <summary>The colour at a point of the virtual screen.</summary>
    protected ColorEx At(float x, float y)
    {
        Graphic.ChangePositionVirtualToOrginal(ref x, ref y);
        return picture[(int)x, picture.Height - 1 - (int)y];
    }

    protected void AssertAt(float x, float y, ColorEx expected) =>
        Assert.True(Alike(expected, At(x, y)), $"({x}, {y}) is {At(x, y)}, not {expected}");

    /// <summary>One colour for each virtual unit of a box centred on a point.</summary>
    protected IEnumerable<ColorEx> Within(float x, float y, int w, int h) =>
        Enumerable.Range(0, w * h).Select(i => At(x - w / 2 + i % w, y - h / 2 + i / w));

    protected static bool Alike(ColorEx a, ColorEx b) =>
        int.Abs(a.r - b.r) <= Tolerance && int.Abs(a.g - b.g) <= Tolerance && int.Abs(a.b - b.b) <= Tolerance;
}
