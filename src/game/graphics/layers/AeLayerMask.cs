namespace Kv;

/// <summary>Limits every layer drawn before it to its picture: the mask opens before the player draws and closes here.</summary>
public class AeLayerMask : AeLayerAtlas
{
    private readonly Mask mask_ = new();

    public AeLayerMask(Atlas.Texture? tex) : base(tex) => PreDisp = MaskStart;

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat) => mask_.End();

    private void MaskStart(AePlayer ae, in AePlayer.FrameData dat)
    {
        SetPosAtlas(ae, dat);

        // A hidden layer gets no Disp, so a mask opened for it would never close.
        if (Tex is not null && Visible)
        {
            mask_.Start();
            mask_.Clear(0);
            mask_.Disp(Tex, pos_, disp: false);
        }
    }
}
