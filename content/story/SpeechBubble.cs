using GlimraTile.Bake;

namespace GlimraTile.Content;

internal sealed class SpeechBubble
{
    public static readonly TextBox Text = new(19, 590, 3, Align.Left);
}
