namespace Utility;

/// <summary>The label of an <see cref="AeLayerButtonTap"/>: it follows the pulse, and takes only its alpha from the key.</summary>
public sealed class AeLayerButtonTextScale(string str, Kv.Text.Environment env, Kv.ColorEx col, AeLayerButtonTap ae_button_tap)
    : Kv.AeLayerText(str, env, col)
{
    public override void Disp(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat) =>
        DrawString(ae, dat, Col with { a = KeyColor(ae, dat).a }, ae_button_tap.Scale);
}
