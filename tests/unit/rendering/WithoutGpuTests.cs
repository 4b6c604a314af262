/*
 * Checks camera projection, PVRTC decoding, font texture growth and shader parsing by comparing
 * returned values, with no drawn picture involved. The tests don't depend on one another. The font
 * test parses a font of its own and counts a static event, so it must unsubscribe again.
 */
using System.Numerics;
using System.Text;
using GlimraTile.Engine;
using GlimraTile.Tests.Core;

namespace GlimraTile.Tests.Rendering;

/// <summary>The parts of rendering that are plain arithmetic.</summary>
public sealed class WithoutGpuTests : EngineTest
{
    [Fact]
    public void The_ray_through_a_projected_point_meets_the_ground_at_that_point()
    {
        Camera camera = new Entity("camera").Add(new Camera { FieldOfView = 36 });
        camera.Transform.Position = new Vector3(0, 14, -7);
        camera.Transform.LookAt(Vector3.Zero);
        Vector3 rightAndFar = new(3, 0, 2);

        // The camera looks along +Z from above, so a point to the right and farther off lands
        // right of and above the centre, with screen Y growing upwards. The ray back must meet
        // level 0 at the same point. Level 20 lies above the camera at height 14, and the ray runs
        // downwards, so it has no hit.
        Vector2 onScreen = camera.WorldToScreen(rightAndFar);

        Assert.True(onScreen.X > Display.Width / 2 && onScreen.Y > Display.Height / 2);
        Assert.InRange(Vector3.Distance(rightAndFar, camera.RayThrough(onScreen).HitLevel(0)!.Value), 0, 0.001f);
        Assert.Null(camera.RayThrough(onScreen).HitLevel(20));
    }

    [Fact]
    public void Pvrtc_blends_neighbouring_blocks_and_mixes_their_two_colours_by_pixel()
    {
        // Two by two blocks, stored by column. All run from black to a second colour: blue, but red for the one at (1, 0).
        byte[] blue = [0xFF, 0xFF, 0xFF, 0xFF, 0x00, 0x80, 0x1F, 0x80];
        byte[] redWithOneDarkerPixel = [0xFF, 0xFF, 0x7F, 0xFF, 0x00, 0x80, 0x00, 0xFC];

        byte[] rgba = TextureDecoder.ToRgba(TextureFormat.Pvrtc4, 8, 8, [.. blue, .. blue, .. redWithOneDarkerPixel, .. blue]);

        // Pixels (6, 2) and (2, 6) sit on block centres and show pure colours. Pixel (0, 2) is
        // halfway between a blue centre and the red one that wraps round from the right edge,
        // hence 128 of each. At (7, 2) the blend is three quarters red and one quarter blue, about
        // (191, 0, 64), and the darker pixel takes three eighths of that: (72, 0, 24).
        byte[] At(int x, int y) => rgba.AsSpan((y * 8 + x) * 4, 4).ToArray();
        Assert.Equal([255, 0, 0, 255], At(6, 2));
        Assert.Equal([0, 0, 255, 255], At(2, 6));
        Assert.Equal([128, 0, 128, 255], At(0, 2));
        Assert.Equal([72, 0, 24, 255], At(7, 2));
    }

    [Fact]
    public void A_full_font_texture_is_rebuilt_and_keeps_the_glyphs_of_this_step_apart()
    {
        // Not the shared font, whose texture another test may have grown.
        Font font = Font.Parse(Encoding.UTF8.GetString(ResourceStore.ReadBytes(Kv.Define.TEXT_FONT_FILE)));
        string many = string.Concat(Enumerable.Range('一', 400).Select(code => (char)code));
        font.GetGlyph('A', 48);
        int rebuilds = 0;
        void Count(Font _) => rebuilds++;

        Font.TextureRebuilt += Count;
        font.RequestCharacters(many, 48);
        int afterRequest = rebuilds;
        // Fetching the glyphs must cause no further rebuild, since a rebuild could move glyphs
        // already handed out. Distinct texture corners show that no two characters share a place.
        Glyph[] glyphs = [.. many.Select(character => font.GetGlyph(character, 48))];
        Font.TextureRebuilt -= Count;

        Assert.NotEqual(0, afterRequest);
        Assert.Equal(afterRequest, rebuilds);
        Assert.Equal(many.Length, glyphs.DistinctBy(glyph => glyph.UvBottomLeft).Count());
        Assert.Equal(font.Measure(many, 48, "ja"), glyphs.Sum(glyph => glyph.Advance), 0.1f);
    }

    /// <summary>
    /// The three texts lack the vertex section, lack the pass line, and name an unknown blend mode.
    /// </summary>
    [Theory]
    [InlineData("pass 0\n[fragment]")]
    [InlineData("[vertex]\n[fragment]")]
    [InlineData("pass 0 blend=frosted\n[vertex]\n[fragment]")]
    public void A_malformed_shader_is_refused(string text) => Assert.Throws<FormatException>(() => Shader.Parse("bad", text));
}
