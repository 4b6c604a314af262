using System.Text.RegularExpressions;
using Svg.Skia;

namespace GlimraTile.Content.Models;

/// <summary>The pictures on Wick's screen, drawn from the same parts as his portraits.</summary>
internal static class WickFaces
{
    private const string Portraits = "art/cast/wick.svg";
    private const int Side = 256;

    /// <summary>In the game's order: at play, at the start, at a clear, and caught by light.</summary>
    private static readonly string[] Groups = ["face-smile", "face-resolve", "face-joy", "face-dizzy"];

    public static int Count => Groups.Length;

    public static string PathOf(int face) => $"Texture/ray_face_{face:00}";

    public static byte[] Draw(int face)
    {
        string parts = Regex.Match(Sources.ReadText(Portraits), "<defs>.*</defs>", RegexOptions.Singleline).Value;
        using SKSvg svg = SKSvg.CreateFromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Side}" height="{Side}" viewBox="-46 -29 92 69" preserveAspectRatio="none">
              {parts}
              <use href="#screen"/>
              <use href="#{Groups[face]}" transform="translate(0 -1) scale(1.1)"/>
            </svg>
            """);
        using SKBitmap bitmap = new(Side, Side);
        using SKCanvas canvas = new(bitmap);
        canvas.Clear(new SKColor(0xFFF7A245));
        canvas.DrawPicture(svg.Picture);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
