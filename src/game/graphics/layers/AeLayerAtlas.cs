namespace Kv;

/// <summary>A layer that shows one atlas picture; without a picture it only tracks its quad.</summary>
public partial class AeLayerAtlas(Atlas.Texture? tex) : AeLayer
{
    public Atlas.Texture? Tex { get; set; } = tex;

    public override Atlas.Texture? Texture
    {
        get => Tex;
        set => Tex = value;
    }

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat)
    {
        SetPosAtlas(ae, dat);
        DrawPicture(KeyColor(ae, dat), dat.Attr);
    }

    public override void UpdatePos(AePlayer ae, in AePlayer.FrameData dat) => SetPosAtlas(ae, dat);

    /// <summary>Places the quad on the picture's trimmed rectangle or, without a picture, on the key's whole frame.</summary>
    public void SetPosAtlas(AePlayer ae, in AePlayer.FrameData dat)
    {
        if (Tex is null)
        {
            SetPosNormal(ae, dat);
        }
        else
        {
            Place(ae, dat, Tex.X0, Tex.Y0, Tex.X1, Tex.Y1);
        }
    }

    /// <summary>Draws the picture, if there is one, on the quad as it stands.</summary>
    protected void DrawPicture(ColorEx col, Attribute attr)
    {
        if (Tex is not null)
        {
            Sprite.Disp(Tex, pos_, col, attr);
        }
    }
}
