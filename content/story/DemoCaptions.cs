using GlimraTile.Bake;

namespace GlimraTile.Content;

internal sealed class DemoCaptions
{
    public static readonly TextBox Text = new(22, 840, 2);
}
