namespace Kv;

/// <summary>A button that shows a second picture while it is held.</summary>
public class AeLayerButton(Atlas.Texture? tex, Atlas.Texture? textap) : AeLayerAtlas(tex)
{
    public Atlas.Texture? TexTap { get; set; } = textap;

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat)
    {
        // The press is judged on the whole frame, because the two pictures may be trimmed differently.
        SetPosNormal(ae, dat);
        if (Tex is not { } normal || TexTap is null)
        {
            return;
        }
        Tex = Held ? TexTap : normal;
        base.Disp(ae, dat);
        Tex = normal;
    }
}
