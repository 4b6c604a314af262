using GlimraTile.Bake;

namespace GlimraTile.Content;

internal sealed class TutorialWindows
{
    public static readonly TextBox Title = new(20, 340);
    public static readonly TextBox Text = new(19, 540, 5);
    public static readonly TextBox TextUnderPicture = new(18, 560, 4);
}
