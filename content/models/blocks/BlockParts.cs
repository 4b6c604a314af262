using System.Numerics;
using GlimraTile.Bake.Models;
using GlimraTile.Engine;
using static GlimraTile.Bake.Models.Solids;
using static GlimraTile.Content.Models.Surfaces;

namespace GlimraTile.Content.Models;

/// <summary>What all blocks share. A block at direction 0 faces +z, and light crosses it at <see cref="BeamHeight"/>.</summary>
internal static class BlockParts
{
    public const float HalfWidth = 0.45f;
    public const float Top = 0.98f;
    public const float Bevel = 0.06f;
    public const float BeamHeight = 0.5f;

    /// <summary>How far paint lies above the face that it is on.</summary>
    public const float Coat = 0.004f;

    /// <summary>The name of the child whose material the game colours.</summary>
    public const string Effect = "effect";

    private static readonly MaterialSource Shadow = new("Shader/Shadow");

    public static Footprint CubeOutline => Footprint.Square(HalfWidth).Chamfered(Bevel);

    public static Model Block(string name, Solid body, bool round = false)
    {
        Model model = new(name);
        model.Root.Show(body, Lit)
            .Show(ContactShadow(round ? Footprint.Round(0.46f, 8, 22.5f) : Footprint.Square(HalfWidth).Chamfered(0.12f)), Shadow);
        return model;
    }

    /// <summary>Adds what shines while light works in the block: the given parts, and a pool on the floor.</summary>
    public static Model Glowing(this Model model, Solid shine)
    {
        Solid pool = Haze(Color.White, 12, (1.0f, 0), (0.72f, 0.14f), (0.4f, 0.5f), (0, 0.5f)).Moved(0, 0.01f, 0);
        model.Root.Add(Effect).Show(shine + pool, Glow);
        return model;
    }

    /// <summary>Stands a level decoration, its z up, on the front face of a cube at the height of the beams.</summary>
    public static Solid OnFront(this Solid level) => level.Turned(yaw: 180).Forward().Moved(0, BeamHeight, HalfWidth + Coat);

    /// <summary>A finish that darkens towards the floor, where less light reaches.</summary>
    public static Func<Vector3, Finish> Grounded(Finish finish) => point =>
        finish.Towards(Night, 0.3f * MathF.Max(1 - point.Y / 0.85f, 0));

    private static Solid ContactShadow(Footprint outline)
    {
        // Drawn out to the right and back, away from the sun.
        Vector3[] Ring(float grow, float stretch) =>
            [.. outline.Inset(-grow).At(0)
                .Select(point => point + new Vector3(point.X > 0 ? stretch : 0, 0, point.Z > 0 ? stretch / 2 : 0))];
        (Vector3[] edge, Vector3[] core) = (Ring(0.2f, 0.3f), Ring(0.02f, 0.16f));
        return (Loft(edge, core) + Fan(core)).Painted(point => new Finish(Night with { A = edge.Contains(point) ? 0 : 0.55f }));
    }
}
