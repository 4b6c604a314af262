using System.Numerics;
using GlimraTile.Engine;
using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>A node of a display list. A frame may be drawn once, twice or never, so <see cref="Draw"/> changes nothing.</summary>
public partial class DrawObject
{
    internal const long NOT_LISTED = -1;

    public DrawObject? Next { get; internal set; }

    /// <summary>Dropped when the list is emptied, so that no texture outlives its frame here.</summary>
    public Engine.Texture? Tex { get; protected set; }

    internal long ListedInFrame { get; set; } = NOT_LISTED;

    /// <summary>Appends this to the target layer, if that still exists.</summary>
    public void Disp()
    {
        if (Graphic.TargetLayer is { IsDestroyed: false } layer)
        {
            layer.Disp(this);
        }
    }

    public virtual void Draw()
    {
    }

    public virtual void Clear() => Tex = null;

    /// <summary>Emits a quad into the open batch, in the painter's colour.</summary>
    protected static void EmitQuad(in Position4 pos, in Position4 uv, float z = 0, float scale = 1)
    {
        for (int i = 0; i < Quads.CORNERS; i++)
        {
            Painter.Vertex(new Vector3(pos.Corner(i) * scale, z), uv.Corner(i));
        }
    }
}
