/*
 * Draws an atlas picture as a small mesh whose corners have their own depth. Disp calls UpdatePos
 * to fill the vertex and uv arrays, then stores colour and attribute and queues the layer's own
 * draw object. That object reads the layer back when it draws.
 */
using System.Numerics;
using GlimraTile.Engine;
using Engine = GlimraTile.Engine;

namespace Kv;

/// <summary>An atlas picture whose axes and origin have a z part, seen in perspective.</summary>
public partial class AeLayerAtlas3d : AeLayerAtlas
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] index_ = [0, 2, 1, 0, 3, 2];

    private readonly Vector3[] vert_ = new Vector3[Quads.CORNERS];
    private readonly Vector2[] uv_ = new Vector2[Quads.CORNERS];
    private readonly Engine.Color[] col_ = new Engine.Color[Quads.CORNERS];
    private readonly DrawObject3d draw_;
    private readonly Mesh mesh_;
    private Attribute attr_;

    public AeLayerAtlas3d(Atlas.Texture? tex) : base(tex)
    {
        draw_ = new DrawObject3d(this);
        mesh_ = new Mesh { Vertices = vert_, Uvs = uv_, Colors = col_, Triangles = index_ };
    }

    public override bool ZTest
    {
        get => draw_.ZTest;
        set => draw_.ZTest = value;
    }

    public override void Disp(AePlayer ae, in AePlayer.FrameData dat)
    {
        UpdatePos(ae, dat);
        if (Tex is not null)
        {
            Array.Fill(col_, KeyColor(ae, dat));
            attr_ = dat.Attr;
            draw_.Disp();
        }
    }

    public override void UpdatePos(AePlayer ae, in AePlayer.FrameData dat)
    {
        SetPosAtlas(ae, dat);
        // The flat quad still follows the key for touches; only the mesh data stays as it was.
        if (Tex is null)
        {
            return;
        }
        // The same fractions placed the flat quad, so depth and position agree at each corner.
        Position4 fractions = Quads.Between(Tex.X0, Tex.Y0, Tex.X1, Tex.Y1);
        for (int i = 0; i < Quads.CORNERS; i++)
        {
            // With fractions (0.5, 0.25), XZ = 10, YZ = 20 and WZ = 5, z is 5 + 5 + 5 = 15.
            // Mirroring changes only x and y.
            float z = Vector2.Dot(fractions.Corner(i), new Vector2(dat.XZ, dat.YZ)) + dat.WZ;
            vert_[i] = new Vector3(pos_.Corner(i), z);
            uv_[i] = Tex.Uv.Corner(i);
        }
    }

    private sealed class DrawObject3d(AeLayerAtlas3d obj) : DrawObject
    {
        /// <summary>
        /// Starts on, although the base layer's property reads false.
        /// </summary>
        public bool ZTest { get; set; } = true;

        public override void Draw()
        {
            if (obj.Tex is { Tex: not null } picture)
            {
                // The pass depends on ZTest and the alpha texture, not on Graphic.AddPass.
                int pass = Pass.For(ZTest ? Pass.DEPTH_TESTED : Pass.PLAIN, picture.TexA);
                SetMaterialMesh(Graphic.MatTable[(int)obj.attr_], picture.Tex, picture.TexA, pass);
                Painter.DrawMesh(obj.mesh_);
            }
        }
    }
}
