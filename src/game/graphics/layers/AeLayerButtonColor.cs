namespace Kv;

/// <summary>A button with one picture, tinted by one colour at rest and by another while it is held.</summary>
public class AeLayerButtonColor(Atlas.Texture? tex, ColorEx off, ColorEx on) : AeLayerAtlas(tex)
{
    private readonly ColorEx off_ = off;
    private readonly ColorEx on_ = on;

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat)
    {
        SetPosAtlas(ae, dat);
        DrawPicture(KeyColor(ae, dat) * (Held ? on_ : off_), dat.Attr);
    }
}
