using GlimraTile.Bake;
using SkiaSharp;
using Svg.Skia;

namespace GlimraTile.Content;

/// <summary>The picture that the desktop shows for the game's window.</summary>
internal sealed class WindowIcon : IRecipe
{
    public void Plan(BakePlan plan) => plan.File("System/WindowIcon.png", () =>
    {
        using var svg = SKSvg.CreateFromSvg(Sources.ReadText("art/system/window-icon.svg"));
        using var png = new MemoryStream();
        svg.Save(png, SKColors.Transparent);
        return png.ToArray();
    });
}
