using GlimraTile.Engine;
using Engine = GlimraTile.Engine;

namespace Kv;

// The render-state cache: draw objects that ask for the state that is already set continue the open batch.
public partial class DrawObject
{
    // Tags on the cached pass keep quads, lines and meshes from sharing a state.
    private const int QUADS = 0, LINES = 0x1000, MESH = 0x2000;

    /// <summary>A batch is open and must be closed before the state changes.</summary>
    private static bool EndCall;

    private static Material? NowMat;
    private static int NowPass;
    private static Engine.Texture? NowTex;

    public static void SetMaterial(Material mat, int pass) => SetState(mat, null, null, pass, QUADS);

    public static void SetMaterial(Material mat, Engine.Texture? tex, int pass) => SetState(mat, tex, null, pass, QUADS);

    public static void SetMaterial(Material mat, Engine.Texture? tex, Engine.Texture? texa, int pass) =>
        SetState(mat, tex, texa, pass, QUADS);

    public static void SetMaterialLine(Material mat, int pass) => SetState(mat, null, null, pass, LINES);

    /// <summary>Opens no batch: the caller draws a mesh.</summary>
    public static void SetMaterialMesh(Material mat, Engine.Texture? tex, int pass) => SetState(mat, tex, null, pass, MESH);

    public static void SetMaterialMesh(Material mat, Engine.Texture? tex, Engine.Texture? texa, int pass) =>
        SetState(mat, tex, texa, pass, MESH);

    /// <summary>Closes the open batch and makes the next state apply whatever it is.</summary>
    public static void SetMaterialNull()
    {
        if (EndCall)
        {
            Painter.End();
        }
        EndCall = false;
        NowMat = null;
    }

    internal static void ForgetTexture() => NowTex = null;

    private static void SetState(Material mat, Engine.Texture? tex, Engine.Texture? texa, int pass, int shape)
    {
        if (mat == NowMat && (pass | shape) == NowPass && tex == NowTex && texa == mat.AlphaTexture)
        {
            return;
        }
        SetMaterialNull();
        (NowMat, NowPass, NowTex) = (mat, pass | shape, tex);
        (mat.MainTexture, mat.AlphaTexture) = (tex, texa);
        mat.UsePass(pass);

        EndCall = shape != MESH;
        switch (shape)
        {
            case QUADS: Painter.BeginQuads(); break;
            case LINES: Painter.BeginLines(); break;
        }
    }
}
