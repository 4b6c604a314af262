/*
 * Draws into an off-screen window and reads the picture back to check texture decoding, draw call
 * sharing, smooth edges and the release of textures. The constructor sets a 64 by 64 display and a
 * camera whose view reaches from -1 to 1, which is the square FillScreen covers. AfterRender lets
 * a test draw by hand once a camera has rendered, and Renderer.ReadScreen yields the picture to
 * compare.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using GlimraTile.Bake.Models;
using GlimraTile.Desktop;
using GlimraTile.Engine;
using GlimraTile.Tests.Core;

namespace GlimraTile.Tests.Rendering;

/// <summary>Draws with real OpenGL and the baked shaders.</summary>
public sealed class RendererTests : EngineTest
{
    private const int Side = 64;

    /// <summary>
    /// Field initialisers run before the base constructor and the constructor body, so the window
    /// is open before anything else of the test is set up.
    /// </summary>
    private readonly GameWindow window = GameWindow.OpenOffScreen();
    private readonly Camera camera;

    public RendererTests()
    {
        Display.Resize(Side, Side);
        camera = new Entity("camera").Add(new Camera { Orthographic = true, OrthographicSize = 1, Near = -5, Far = 5 });
    }

    public override void Dispose()
    {
        // The base cleans up first, while the window is still open.
        base.Dispose();
        window.Dispose();
        Display.Resize(Display.DefaultWidth, Display.DefaultHeight);
    }

    // Where the driver has a compressed format it decodes it itself, which makes it a second opinion.
    [Theory]
    [InlineData(TextureFormat.Argb32)]
    [InlineData(TextureFormat.Dxt1)]
    [InlineData(TextureFormat.Dxt5)]
    [InlineData(TextureFormat.Etc1)]
    public void The_decoders_agree_with_the_driver(TextureFormat format)
    {
        // Where the driver lacks the format the engine decodes it before the upload, and would only agree with itself.
        Assert.True(Renderer.DriverReads(format), $"This driver cannot read {format}, so nothing here checks its decoder.");
        Texture texture = new(Side, Side, format) { Filter = TextureFilter.Nearest };
        byte[] raw = new byte[texture.RawSize];
        // The fixed seed gives the same bytes in each run, so a failure can be repeated.
        new Random(5).NextBytes(raw);
        for (int block = 0; format == TextureFormat.Etc1 && block < raw.Length; block += 8)
        {
            // A base colour near either end could overflow with its offset, which ETC1 forbids.
            for (int at = block; at < block + 3; at++)
            {
                // The result lies in 32 to 223. Its upper five bits are then 4 to 27, and the
                // offset of -4 to 3 in the lower three bits leads to 0 to 30, inside the five-bit
                // range of 0 to 31.
                raw[at] = (byte)(32 + raw[at] % 192);
            }
        }
        texture.Upload(raw);
        Material material = new(ResourceStore.Load<Shader>("Kv/KvNormal")) { MainTexture = texture };
        camera.Entity.Add(new AfterRender(() => FillScreen(material)));

        Picture picture = Renderer.ReadScreen();

        byte[] decoded = TextureDecoder.ToRgba(format, Side, Side, raw);
        Assert.All(Enumerable.Range(0, Side * Side), i =>
        {
            // The picture shows the texture blended over black, so the decoded colour is scaled by
            // its alpha: 200 at alpha 128 becomes about 100. Alpha itself is left out on both
            // sides.
            Vector4 overBlack = new Vector4(decoded[4 * i], decoded[4 * i + 1], decoded[4 * i + 2], 0) * decoded[4 * i + 3] / 255;
            // Decoded rows and picture rows run in opposite directions, so row 0 is compared with
            // row 63.
            Vector4 drawn = (picture[i % Side, Side - 1 - i / Side] with { A = 0 }).ToVector() * 255;
            Assert.InRange(Vector4.Distance(overBlack, drawn), 0, 5);
        });
    }

    [Fact]
    public void Equal_objects_and_equal_quads_share_a_draw_call_and_edges_are_smooth()
    {
        ModelMesh diamond =
            Solids.Plate(Footprint.Round(0.5f, 4, 10)).Turned(pitch: -90).Painted(new Finish(0xFFFFFF, glow: 1)).ToMesh();
        for (int i = 0; i < 100; i++)
        {
            new Entity("copy").Add(new MeshRenderer(diamond, new Material(ResourceStore.Load<Shader>("Shader/Lit"))));
        }
        Material clear = new(ResourceStore.Load<Shader>("Kv/KvColor")) { Color = Color.Transparent };
        camera.Entity.Add(new AfterRender(() => FillScreen(clear)));
        camera.Entity.Add(new AfterRender(() => FillScreen(clear)));
        camera.Transform.Position = -Vector3.UnitZ;

        Picture picture = Renderer.ReadScreen();

        // The hundred diamonds have separate but equal materials and take one call; the two
        // transparent quads take the other. Being transparent, the quads leave the centre white.
        Assert.Equal(2, Renderer.DrawCalls);
        Assert.Equal(Color.White, picture[Side / 2, Side / 2]);
        // The diamond is white on black, so a grey pixel can come only from a smoothed edge.
        Assert.Contains(Enumerable.Range(0, Side * Side), i => picture[i % Side, i / Side].R is > 0.2f and < 0.8f);
        camera.LayerMask = 2;
        Assert.Equal(Color.Black, Renderer.ReadScreen()[Side / 2, Side / 2]);
    }

    [Fact]
    public void A_drawn_texture_leaves_the_GPU_once_nothing_refers_to_it()
    {
        // Textures left by earlier work are released first, so the later counts differ by the new
        // texture alone.
        int before = CountAfterRelease();
        DrawOnceWithNewTexture();
        Assert.Equal(before + 1, Renderer.TextureCount);
        Assert.Equal(before, CountAfterRelease());
    }

    private static int CountAfterRelease()
    {
        ResourceStore.ReleaseUnused();
        Step();
        Renderer.ReadScreen();
        return Renderer.TextureCount;
    }

    /// <summary>
    /// Inlined into the test, the material could stay referenced from the caller's frame and keep
    /// its texture alive during the release.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void DrawOnceWithNewTexture()
    {
        Material material = new(ResourceStore.Load<Shader>("Kv/KvNormal")) { MainTexture = new Texture(1, 1) };
        material.MainTexture.Upload([1, 2, 3, 4]);
        Entity viewer = new Entity("viewer").Add<Camera>().Entity;
        viewer.Add(new AfterRender(() => FillScreen(material)));
        Renderer.ReadScreen();
        // The viewer's component holds the material through its delegate, so the viewer has to go
        // as well.
        viewer.Destroy();
    }

    private static void FillScreen(Material material)
    {
        material.UsePass(0);
        Painter.BeginQuads();
        foreach ((int u, int v) in ((int, int)[])[(0, 0), (1, 0), (1, 1), (0, 1)])
        {
            // Maps texture coordinates 0 to 1 onto positions -1 to 1, so (0, 0) lands on (-1, -1)
            // and (1, 1) on (1, 1).
            Painter.Vertex(2 * u - 1, 2 * v - 1, 0, u, v);
        }
        Painter.End();
    }

    private sealed class AfterRender(Action draw) : Component
    {
        protected override void OnAfterRender() => draw();
    }
}
