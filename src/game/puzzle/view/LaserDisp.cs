using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>Draws the light of a stage as one mesh of strips, each turned about its own axis towards the camera.</summary>
public sealed class LaserDisp
{
    private const float ScrollPerFrame = 0.05f;
    private const float HalfWidth = 0.25f;
    private const float BandHeight = 0.0625f;
    private const int VerticesPerQuad = 4;

    /// <summary>By colour, the texture row between its band of tips (below) and its band of steady light (above).</summary>
    private static readonly float[] v_table_ = [0.0625f, 0.6875f, 0.8125f, 0.5625f, 0.9375f, 0.4375f, 0.3125f, 0.1875f];

    private static readonly int[] QuadCorners = [0, 1, 2, 1, 2, 3];

    private readonly Mesh mesh_ = new();
    private BeamTracer tracer_;
    private Material? mat_;
    private Transform? camera_;
    private float uv_anime_;

    public LaserDisp(Laser.MapBuf[] map_buf, Vector3[] map_pos, Entity camera)
    {
        tracer_ = new BeamTracer(map_buf, map_pos);
        camera_ = camera.Transform;
        mat_ = new Material(ResourceStore.Load<Shader>("Shader/Laser"))
        {
            MainTexture = ResourceStore.Load<Texture>("Texture/Laser"),
        };
        mat_.MainTexture.Wrap = TextureWrap.Repeat;
    }

    /// <summary>Some beam is still growing or shrinking.</summary>
    public bool Moving => tracer_.Heads.Count > 0;

    /// <summary>Rebuilds the mesh; once a frame, after the light model.</summary>
    public void Update()
    {
        uv_anime_ -= ScrollPerFrame;
        uv_anime_ += uv_anime_ < 0 ? 1 : 0;
        tracer_.Trace();
        Resize(tracer_.Heads.Count + tracer_.Bodies.Count);

        Vector3 f = camera_?.Forward ?? -Vector3.UnitY;
        Vector3 acrossX = Vector3.Normalize(new Vector3(0, f.Z, -f.Y)) * HalfWidth;
        Vector3 acrossZ = Vector3.Normalize(new Vector3(f.Y, -f.X, 0)) * HalfWidth;
        int quad = 0;
        foreach (Prim head in tracer_.Heads)
        {
            WriteQuad(quad++, head, head.H ? acrossX : acrossZ, scroll: 0, v_table_[head.Col] - BandHeight);
        }

        foreach (Prim body in tracer_.Bodies)
        {
            WriteQuad(quad++, body, body.H ? acrossX : acrossZ, uv_anime_, v_table_[body.Col]);
        }
    }

    /// <summary>To be called once the stage's camera has rendered.</summary>
    public void Draw()
    {
        if (mat_ != null)
        {
            mat_.UsePass(0);
            Painter.DrawMesh(mesh_);
        }
    }

    public void Destroy()
    {
        tracer_ = new BeamTracer([], []);
        mat_ = null;
        camera_ = null;
    }

    private void Resize(int quads)
    {
        if (mesh_.Vertices.Length == quads * VerticesPerQuad)
        {
            return;
        }

        mesh_.Vertices = new Vector3[quads * VerticesPerQuad];
        mesh_.Uvs = new Vector2[quads * VerticesPerQuad];
        mesh_.Triangles = new int[quads * QuadCorners.Length];
        for (int i = 0; i < mesh_.Triangles.Length; i++)
        {
            mesh_.Triangles[i] = i / QuadCorners.Length * VerticesPerQuad + QuadCorners[i % QuadCorners.Length];
        }
    }

    private void WriteQuad(int quad, Prim piece, Vector3 across, float scroll, float v)
    {
        WriteEdge(quad * VerticesPerQuad, piece.A, across, piece.Ua + scroll, v);
        WriteEdge(quad * VerticesPerQuad + 2, piece.B, across, piece.Ub + scroll, v);
    }

    private void WriteEdge(int vertex, Vector3 middle, Vector3 across, float u, float v)
    {
        (mesh_.Vertices[vertex], mesh_.Uvs[vertex]) = (middle + across, new Vector2(u, v));
        (mesh_.Vertices[vertex + 1], mesh_.Uvs[vertex + 1]) = (middle - across, new Vector2(u, v + BandHeight));
    }

    /// <summary>A straight piece of light of colour Col that travels from A to B; along world x if H, else along z.</summary>
    internal readonly record struct Prim(Vector3 A, Vector3 B, float Ua, float Ub, int Col, bool H);
}
