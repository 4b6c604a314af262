using GlimraTile.Bake.Models;
using GlimraTile.Engine;

namespace GlimraTile.Content.Models;

/// <summary>
/// The beams' texture: for each colour a row of two bands, the tips below and the body above. Along u the body repeats once
/// a cell; the tips' band holds a beam's tail in its first half and its head in the second.
/// </summary>
internal static class BeamTexture
{
    /// <summary>The number of the colour in each row, from the bottom.</summary>
    private static readonly int[] Rows = [0, 7, 6, 5, 3, 1, 2, 4];

    public static byte[] Draw() => ComputedTexture.Png(128, 1024, (u, v) =>
    {
        float band = v * Rows.Length * 2;
        LightHue? hue = LightHue.All.FirstOrDefault(hue => hue.Number == Rows[(int)band / 2]);
        float offCentre = MathF.Abs(band % 1 * 2 - 1);
        bool isBody = (int)band % 2 == 1;
        return hue == null ? Color.Transparent : CrossSection(hue.Color, offCentre, isBody ? Ripple(u) : Taper(u));
    });

    // A swell that runs with the light, and so shows which way it travels.
    private static float Ripple(float u) => 0.92f + 0.2f * MathF.Pow(0.5f + 0.5f * MathF.Sin(u * MathF.Tau), 3);

    private static float Taper(float u) => MathF.Sqrt(1 - MathF.Pow(MathF.Abs(u * 2 - 1), 2));

    private static Color CrossSection(Color color, float offCentre, float thickness)
    {
        float Bell(float width, float sharpness) => MathF.Exp(-MathF.Pow(offCentre / (width * thickness), sharpness));
        float glow = 0.72f * thickness * MathF.Pow(1 - offCentre, 1.25f);
        return Color.Lerp(color, Color.White, 0.92f * Bell(0.11f, 3)) with { A = float.Lerp(glow, 1, Bell(0.32f, 4)) };
    }
}
