using GlimraTile.Bake;
using GlimraTile.Engine;
using GlimraTile.Tests.Graphics;
using SkiaSharp;

namespace GlimraTile.Tests.Bake;

/// <summary>Pictures stored as DXT5 blocks come back as the game decodes them, without bands, seams or lost edges.</summary>
public class BlockCodingTests : GraphicsTest
{
    private const int Side = 64;

    public static TheoryData<string, int> Pictures => new()
    {
        // Colours that 16 bits cannot hold, each flat: only the step between two of them may be seen.
        { "flat colours", 2 },

        // One level in every three pixels, across many blocks: the bands of 16-bit colour would be eight levels wide.
        { "slow shading", 3 },

        // A soft disc over clear pixels, as a glow is drawn.
        { "soft edge", 12 },

        // Two colours meeting inside blocks.
        { "hard edge", 10 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void BlocksComeBackCloseToThePicture(string name, int most)
    {
        uint[] argb = [.. Enumerable.Range(0, Side * Side).Select(at => Picture(name, at % Side, at / Side))];
        byte[] raw = [.. DxtEncoder.Dxt5(argb, Side, Side).SelectMany(BitConverter.GetBytes)];
        byte[] rgba = TextureDecoder.ToRgba(TextureFormat.Dxt5, Side, Side, raw);

        int worst = 0;
        for (int i = 0; i < argb.Length; i++)
        {
            byte[] wanted = [(byte)(argb[i] >> 8), (byte)(argb[i] >> 16), (byte)(argb[i] >> 24), (byte)argb[i]];
            for (int channel = 0; channel < 4; channel++)
            {
                // What cannot be seen through may take any colour.
                if (channel == 3 || wanted[3] > 0)
                {
                    worst = Math.Max(worst, Math.Abs(rgba[(4 * i) + channel] - wanted[channel]));
                }
            }
        }

        Assert.InRange(worst, 0, most);
        if (name == "slow shading")
        {
            // Never a step back along the shading, so that it shows no stripes.
            byte[] row = [.. Enumerable.Range(0, Side).Select(x => rgba[(4 * ((Side / 2 * Side) + x)) + 1])];
            Assert.All(row.Zip(row.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 2));
        }
    }

    [Fact]
    public void AnAtlasOfBlocksKeepsEachSpriteInBlocksOfItsOwn()
    {
        Sprite Square(string name, float side, SKColor color) => new(name, side, side, art => art.Fill(color));
        (Sprite Sprite, SKColor Color)[] squares =
        [
            (Square("red", 13, SKColors.Red), SKColors.Red), (Square("teal", 7, SKColors.Teal), SKColors.Teal),
            (Square("gold", 21, SKColors.Gold), SKColors.Gold), (Square("navy", 5, SKColors.Navy), SKColors.Navy),
        ];
        byte[] file = AtlasWriter.Write([.. squares.Select(square => square.Sprite)], Language.English, blocks: true);
        var atlas = Kv.Atlas.Create(file);
        Assert.Equal(TextureFormat.Dxt5, atlas["red"].Tex!.Format);

        var reader = new Kv.BinaryReader(file);
        reader.GetStringAscii();
        reader.Pos += 9;
        (int width, int height) = (reader.GetShort(), reader.GetShort());
        int size = reader.GetInt();
        reader.Pos -= 4;
        byte[] rgba = TextureDecoder.ToRgba(TextureFormat.Dxt5, width, height, TestAtlas.Unpack(reader, size, size));
        foreach (var (sprite, color) in squares)
        {
            // Every pixel that the sprite shows keeps its colour: no block shares it with a neighbour.
            Kv.Position4 uv = atlas[sprite.Name].Uv;
            for (int y = (int)(uv.Y0 * height); y < (int)(uv.Y2 * height); y++)
            {
                for (int x = (int)(uv.X0 * width); x < (int)(uv.X2 * width); x++)
                {
                    int at = 4 * ((y * width) + x);
                    Assert.InRange(Math.Abs(rgba[at] - color.Red) + Math.Abs(rgba[at + 1] - color.Green) + Math.Abs(rgba[at + 2] - color.Blue), 0, 4);
                }
            }
        }
    }

    private static uint Picture(string name, int x, int y)
    {
        // Bytes A, R, G, B, as the texture holds them.
        static uint Argb(int a, int r, int g, int b) => (uint)(a | (r << 8) | (g << 16) | (b << 24));
        double fromCentre = Math.Sqrt(Math.Pow(x - (Side / 2.0), 2) + Math.Pow(y - (Side / 2.0), 2));
        return name switch
        {
            "flat colours" => (x / 16) switch
            {
                0 => Argb(255, 37, 91, 203),
                1 => Argb(255, 250, 3, 129),
                2 => Argb(255, 13, 13, 14),
                _ => Argb(255, 181, 222, 61),
            },
            "slow shading" => Argb(255, 40 + (x / 3), 60 + (x / 3), 90 + (x / 3)),
            "soft edge" => Argb((int)Math.Clamp(255 * (28 - fromCentre) / 12, 0, 255), 255, 190, 80),
            _ => x + y < Side ? Argb(255, 20, 30, 120) : Argb(255, 240, 200, 40),
        };
    }
}
