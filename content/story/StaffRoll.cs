using GlimraTile.Bake;

namespace GlimraTile.Content;

internal sealed class StaffRoll
{
    public static readonly TextBox Heading = new(20, 320, 2);
}
