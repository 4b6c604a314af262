namespace Kv;

/// <summary>A layer that plays another animation at the middle of its quad, which passes on its position and opacity.</summary>
public class AeLayerAe(AePlayer? ae) : AeLayer
{
    public AePlayer? Ae { get; set; } = ae;

    public override AePlayer? AePlayer
    {
        get => Ae;
        set => Ae = value;
    }

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat)
    {
        SetPosNormal(ae, dat);
        if (Ae is null)
        {
            return;
        }
        Ae.X = pos_.X0 + (pos_.X1 - pos_.X0) / 2;
        Ae.Y = pos_.Y0 + (pos_.Y3 - pos_.Y0) / 2;
        Ae.Alpha = dat.Color.a / 255f * ae.Alpha;
        Ae.Disp();
    }
}
