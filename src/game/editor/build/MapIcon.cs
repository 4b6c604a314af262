using GlimraTile.Puzzle;
using GlimraTile.Save;

namespace GlimraTile.Editor;

/// <summary>A user stage as a flat picture of icons. It keeps its own copy of the cells.</summary>
public sealed class MapIcon
{
    private readonly byte[] data_ = new byte[UserMap.Side * UserMap.Side];
    private Kv.Atlas? atlas_;
    private bool active_;

    public MapIcon() => Loader.Atlas.AddAsync(Id.Atlas.STAGEEDITOR);

    /// <summary>The stage bytes to show, or null for no picture.</summary>
    public byte[]? Data
    {
        set
        {
            active_ = value != null;
            if (value == null)
            {
                return;
            }

            value.AsSpan(StageFile.HeaderSize, data_.Length).CopyTo(data_);
            (int x, int z) = (value[StageFile.StartXOffset], value[StageFile.StartZOffset]);
            if (UserMap.Contains(x, z))
            {
                data_[x + z * UserMap.Side] = MapData.PLAYER;
            }
        }
    }

    public void Delete()
    {
        atlas_ = null;
        Loader.Atlas.Sub(Id.Atlas.STAGEEDITOR);
    }

    /// <summary>Draws into the square whose lower left corner is (x, y).</summary>
    public void Disp(float x, float y, float size)
    {
        atlas_ ??= Loader.Atlas.Get(Id.Atlas.STAGEEDITOR);
        if (atlas_ == null || !active_)
        {
            return;
        }

        float side = size / UserMap.Side;
        for (int cell = 0; cell < data_.Length; cell++)
        {
            int code = data_[cell];
            if (code >= MapData.YUKA)
            {
                var quad = new Kv.Position4(x + cell % UserMap.Side * side, y + size - (cell / UserMap.Side + 1) * side, side, side);
                Kv.Atlas.Texture icon = atlas_[MapData.IconList[(int)MapData.KindOf(code)]];
                Kv.Sprite.Disp(icon, Turned(quad, MapData.DirectionOf(code)), Kv.ColorEx.White, Kv.Attribute.NORMAL);
            }
        }
    }

    /// <summary>The same square with its corners moved on, which turns its picture by quarters clockwise.</summary>
    private static Kv.Position4 Turned(Kv.Position4 quad, int quarters) => quarters == 0
        ? quad
        : Turned(new Kv.Position4(quad.X3, quad.Y3, quad.X0, quad.Y0, quad.X1, quad.Y1, quad.X2, quad.Y2), quarters - 1);
}
