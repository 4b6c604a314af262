namespace Utility;

/// <summary>The HUD's number layer. A negative number means that there is none, and shows as a row of dashes.</summary>
public sealed class AeLayerAtlasNumberInGame : AeLayerDigits
{
    private const int DashCount = 4;

    private readonly int id_sign_;

    public AeLayerAtlasNumberInGame(
        Kv.Atlas atlas, int id, int alignment, float space_x, float space_y, int id_sign, float offset_x, float offset_y)
        : base(atlas, id, alignment, space_x, space_y) => (id_sign_, OffsetX, OffsetY) = (id_sign, offset_x, offset_y);

    protected override void DrawSigns(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
    {
        for (int dash = 1; dash <= DashCount && Number < 0; dash++)
        {
            Draw(id_sign_, dash - DashCount, 0, ae, dat);
        }
    }
}
