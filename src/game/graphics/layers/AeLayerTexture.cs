using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>A layer that shows a whole engine texture. No file makes one; screens plug it in.</summary>
public class AeLayerTexture(Engine.Texture? tex) : AeLayer
{
    public Engine.Texture? Tex { get; set; } = tex;

    public override Engine.Texture? EngineTexture
    {
        get => Tex;
        set => Tex = value;
    }

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat)
    {
        SetPosNormal(ae, dat);
        if (Tex is not null)
        {
            Sprite.Disp(Tex, pos_, KeyColor(ae, dat), dat.Attr);
        }
    }
}
