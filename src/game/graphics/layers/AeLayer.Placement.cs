using System.Numerics;

namespace Kv;

// From a key and the player's position, mirroring and alpha to a quad and a colour.
public partial class AeLayer
{
    /// <summary>Places the quad on the key's whole frame.</summary>
    public void SetPosNormal(AePlayer ae, in AePlayer.FrameData dat) => Place(ae, dat, 0, 0, 1, 1);

    /// <summary>The key's colour at the player's opacity.</summary>
    protected static ColorEx KeyColor(AePlayer ae, in AePlayer.FrameData dat) => Faded(dat.Color, ae);

    protected static ColorEx Faded(ColorEx col, AePlayer ae) =>
        new(col.r, col.g, col.b, (byte)(col.a * float.Clamp(ae.Alpha, 0, 1)));

    /// <summary>Places the quad on a part of the key's frame, given as fractions of its two axes.</summary>
    protected void Place(AePlayer ae, in AePlayer.FrameData dat, float left, float bottom, float right, float top)
    {
        if (ae.Flip is < Flip.NORMAL or > Flip.HV)
        {
            return;
        }
        Vector2 mirror = ae.Mirror;
        Vector2 origin = new Vector2(ae.X, ae.Y) + new Vector2(dat.WX, dat.WY) * mirror;
        Vector2 x_axis = new Vector2(dat.XX, dat.XY) * mirror;
        Vector2 y_axis = new Vector2(dat.YX, dat.YY) * mirror;
        pos_ = Quads.OnAxes(origin, x_axis, y_axis, left, bottom, right, top);
    }
}
