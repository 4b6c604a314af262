using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

// What the stage's objects and the editor use of the game scene, whether or not one is running.
public sealed partial class GameMain
{
    /// <summary>The colours of light by their three-bit code: blue 1, green 2, red 4.</summary>
    public static readonly Color[] ColorTable = [.. Enumerable.Range(0, 8).Select(c => new Color(c >> 2 & 1, c >> 1 & 1, c & 1))];

    /// <summary>The rotation of a block or of the character by its direction.</summary>
    public static readonly Quaternion[] RotTable =
        [.. Enumerable.Range(0, StageGrid.DirectionCount).Select(direction => Rotations.FromDegrees(0, 90 * direction, 0))];

    /// <summary>The parent of the stage's objects.</summary>
    public static Entity? RootObject { get; set; }

    public static void Linear(ref Vector3 vec, Vector3 a, Vector3 b, float r) => vec = a + (b - a) * r;
}
