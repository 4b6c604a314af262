/*
 * Builds one running animation that shows the layer types side by side in a grid of four columns
 * and three rows. Compose writes the layers as an animation file, and Create plays it with a
 * painted atlas and then fills in by name what the file cannot hold, such as texts, a number, a
 * callback and a nested player. Tests find each layer by the grid constants and recognise it by
 * its colour.
 */
using Kv;
using static GlimraTile.Tests.Graphics.TestAnimation;

namespace GlimraTile.Tests.Graphics;

/// <summary>An animation with a layer of every type, each in a cell of a grid.</summary>
internal static class EveryLayer
{
    public const uint Red = 0xFF0000FF, Green = 0x00FF00FF, Blue = 0x0000FFFF, Yellow = 0xFFFF00FF;

    /// <summary>The middles of the grid's columns and rows.</summary>
    public const float X0 = -360, X1 = -120, X2 = 120, X3 = 360, Top = 180, Middle = 0, Bottom = -180;

    public static AePlayer Create()
    {
        // The order counts: the flip book goes on from button to buttonOn, and the digits must
        // follow one another from "0".
        Atlas atlas = TestAtlas.Painted(
        [
            ("white", TestAtlas.Flat(White)),
            ("disc", TestAtlas.Disc),
            ("button", TestAtlas.Flat(Blue)),
            ("buttonOn", TestAtlas.Flat(Green)),
            .. Enumerable.Range(0, 12).Select(digit => ($"{digit}", TestAtlas.Flat(DigitColor(digit)))),
        ]);
        AePlayer ae = Compose().Play(atlas);
        ae["nested"].AePlayer = new TestAnimation().Layer(LayerType.ATLAS, "disc", [Cell(0, 0, Yellow)]).Play(atlas);
        // The callback draws at fixed screen coordinates, so the place of the event layer's own
        // cell does not matter.
        ae["event"].Event = () => Fig.Line.Disp(X3 - 60, Middle + 0.5f, X3 + 60, Middle + 0.5f, Green);
        ae["text"].String = "Text";
        ae["text 3d"].String = "Depth";
        ae["number"].Number = 159;
        // The layer from the file only holds the place and is replaced here. The particle textures
        // must be loaded by now, which PictureTest does in its constructor.
        ae["texture"] = new AeLayerTexture(AeParticleData.Tex[0]);
        return ae;
    }

    /// <summary>
    /// Only green varies: digit 1 gives 50, or 0xFF3200FF, and digit 11 gives 250, the last that
    /// fits in a byte. Neighbours differ by 20, well beyond the tolerance of a colour comparison.
    /// </summary>
    public static uint DigitColor(int digit) => (uint)(digit * 20 + 30) << 16 | 0xFF0000FF;

    /// <summary>
    /// The type of each literal in the extra fields decides how many bytes are written, so (byte)0,
    /// 0 and 0f are not interchangeable. Layers that are filled in later need their own name, since
    /// Create looks them up by it.
    /// </summary>
    private static TestAnimation Compose() => new TestAnimation(lastFrame: 1000)
        .Layer(LayerType.ATLAS, "white", [Cell(X0, Top, Red)])
        .Layer(LayerType.MASK, "disc", [Cell(X0, Top)])
        .Layer(LayerType.ATLAS, "button", [Cell(X1, Top)], flipBook: (2, 50))
        .Layer(LayerType.ATLAS_3D, "white", [Key(0, Green, 120, 0, 500, 0, 0, 120, 0, 0, X2 - 60, Top - 60, 0, 0)], [(byte)0])
        .Layer(LayerType.NESTED, "", [Cell(X3, Top)], name: "nested")
        .Layer(LayerType.BUTTON, "button", [Cell(X0, Middle)])
        .Layer(LayerType.BUTTON, "white", [Cell(X1, Middle)])
        .Layer(LayerType.NUMBER, "0", [Box(X2 - 60, Middle - 30, 40, 60)], [(byte)0, (byte)0], name: "number")
        .Layer(LayerType.EVENT, "", [Cell(0, 0)], name: "event")
        .Layer(LayerType.TEXT, "", [TextKey(X0, Bottom + 35, Yellow)], [(byte)0, 2f, Red], "text", h: 48)
        .Layer(
            LayerType.TEXT_3D, "", [Key(0, Green, 1, 0, 2, 0, 0, 1, 0, 0, X0, Bottom - 35, 0, 0)],
            [(byte)0, (byte)0, 0f, 0], "text 3d", h: 48)
        .Layer(LayerType.ATLAS, "", [Cell(X3, Middle + 60, side: 60)], name: "texture")
        .Layer(
            LayerType.PARTICLE, "", [[.. Key(0, Red, 0.5f, 0.02f, X1, Bottom, 10, 10, 1.2f, 0, 12, -6, 0.2f), Red]],
            [128, 0, (byte)2, (byte)2], attr: Kv.Attribute.PLUS)
        .Layer(LayerType.PARTICLE_3D, "", [DeepEmitter(X2, Green)], [128, 0, (byte)0, 0f, 0f, 0f, 0.2f])
        .Layer(LayerType.PARTICLE_3D, "disc", [DeepEmitter(X3, Blue)], [128, 0, (byte)0xFF, 0f, 0f, 0f, 0.2f]);

    /// <summary>
    /// Turns a middle into the bottom left corner that Box expects: a cell at (-360, 180) with side
    /// 120 starts at (-420, 120).
    /// </summary>
    private static object[] Cell(float x, float y, uint color = White, float side = 120) =>
        Box(x - side / 2, y - side / 2, side, side, color: color);

    /// <summary>
    /// The colour is written a second time after the floats because a particle key has a start and
    /// an end colour; equal ones keep the hue that the test looks for.
    /// </summary>
    private static object[] DeepEmitter(float x, uint color) =>
        [.. Key(0, color, 0.5f, 0.02f, x, Bottom, 0, 5, 5, 5, 1.2f, 10, -6, 0.2f), color];
}
