namespace Utility;

/// <summary>A layer that draws a number with digit pictures, after the sprite <c>id_sign</c> unless that is 0.</summary>
public sealed class AeLayerAtlasNumber(Kv.Atlas atlas, int id, int alignment, float space_x, float space_y, int id_sign = 0)
    : AeLayerDigits(atlas, id, alignment, space_x, space_y)
{
    protected override void DrawSigns(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
    {
        if (id_sign != 0)
        {
            DrawInRow(id_sign, place: -1, ae, dat);
        }
    }
}
