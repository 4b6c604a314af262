using SkiaSharp;

namespace GlimraTile.Bake;

/// <summary>
/// Cutouts of one size side by side. Each pixel row of one lies in the texture row of its left neighbour's, within reach
/// of a back reference, so that whatever two such sprites have in common (a plate, a badge, a frame) is stored once.
/// </summary>
internal sealed class CutoutRow(Cutout[] members)
{
    public int Width { get; } = members.Sum(member => member.Width);

    public int Height => members[0].Height;

    /// <summary>The top left of the first member; the others follow to its right.</summary>
    public SKPointI Place
    {
        set
        {
            int x = value.X;
            foreach (var member in members)
            {
                member.Place = new SKPointI(x, value.Y);
                x += member.Width;
            }
        }
    }

    /// <summary>Groups of equal size in file order, cut into rows no wider than a bound.</summary>
    public static CutoutRow[] Of(Cutout[] cutouts, int widest) =>
    [
        .. cutouts.GroupBy(cutout => (cutout.Width, cutout.Height))
            .SelectMany(size => size.Chunk(Math.Max(1, widest / size.Key.Width)))
            .Select(members => new CutoutRow(members)),
    ];
}
