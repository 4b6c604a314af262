/*
 * Bakes a camera path into one binary file that holds a matrix for each frame. Plan registers
 * Write, which puts down a blank header and four counts, then asks PlacementAt for frames 0 to 329
 * in order. PlacementAt works from the frame number alone, blending the three shots.
 */
using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Puzzle;

namespace GlimraTile.Content;

/// <summary>The camera's flight at a clear: it swoops down round Wick's side and drifts to rest before his face.</summary>
internal sealed class ClearPath : IRecipe
{
    private const int Frames = 330;

    /// <summary>The swoop ends as the fanfare lands on its chord.</summary>
    private const float SwoopFrames = 120;

    private static readonly Shot Start = new(Pitch: 56, Yaw: -48, Distance: 15, LookHeight: 0.5f);
    private static readonly Shot Landing = new(Pitch: 27, Yaw: 0, Distance: 5.4f, LookHeight: 0.85f);
    /// <summary>
    /// An offset, not a pose: it is added to the blended shot, so the flight ends close to pitch
    /// 24, yaw 14 and distance 4.9.
    /// </summary>
    private static readonly Shot Drift = new(Pitch: -3, Yaw: 14, Distance: -0.5f, LookHeight: 0);

    public void Plan(BakePlan plan) => plan.File("Binary/clear_anime.bin", Write);

    private static byte[] Write()
    {
        var file = new Kv.BinaryBuilder();
        for (int i = 0; i < ClearCamera.HeaderSize; i++)
        {
            file.Add((byte)0);
        }

        const int entries = 1, unused = 0;
        Array.ForEach([entries, unused, Frames, unused], file.Add);
        foreach (Matrix4x4 placement in Enumerable.Range(0, Frames).Select(PlacementAt))
        {
            for (int i = 0; i < 16; i++)
            {
                // Row by row, which puts the translation in the thirteenth to fifteenth numbers.
                file.Add(placement[i / 4, i % 4]);
            }
        }

        return file.GetArray();
    }

    private static Matrix4x4 PlacementAt(int frame)
    {
        // The cube drops fast and then eases: 1 at frame 0, 0.125 at frame 60 and 0 from frame 120
        // on, after which the drift alone moves the camera.
        float swoopLeft = MathF.Pow(1 - Math.Min(frame / SwoopFrames, 1), 3);
        float drifted = MathF.Sin(MathF.PI / 2 * frame / Frames);
        float Blend(Func<Shot, float> part) => float.Lerp(part(Landing), part(Start), swoopLeft) + part(Drift) * drifted;

        Quaternion rotation = Rotations.FromDegrees(Blend(shot => shot.Pitch), Blend(shot => shot.Yaw), 0);
        Vector3 position = Vector3.UnitY * Blend(shot => shot.LookHeight)
            - Vector3.Transform(Vector3.UnitZ, rotation) * Blend(shot => shot.Distance);
        // PathToCamera is divided out here, so that multiplying by it on the right gives back the
        // rotation worked out above.
        return Matrix4x4.CreateFromQuaternion(rotation * Quaternion.Inverse(ClearCamera.PathToCamera))
            * Matrix4x4.CreateTranslation(position);
    }

    /// <summary>Angles in degrees; the camera looks at a point LookHeight above Wick's feet.</summary>
    private readonly record struct Shot(float Pitch, float Yaw, float Distance, float LookHeight);
}
