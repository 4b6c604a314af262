using System.Numerics;
using System.Runtime.InteropServices;
using GlimraTile.Engine;

namespace GlimraTile.Puzzle;

/// <summary>The path that the camera flies at a clear: one placement a frame, relative to the character's feet.</summary>
public sealed class ClearCamera
{
    public const int HeaderSize = 16;

    /// <summary>A placement of the path looks along its x axis, and a camera along its z axis.</summary>
    public static readonly Quaternion PathToCamera = Rotations.FromDegrees(0, 90, 0);

    private const int FloatsPerFrame = 16;

    private float[] data_ = [];
    private int anime_end_frame_;

    /// <summary>Of a file's entries, the last is the path.</summary>
    internal ClearCamera(Kv.BinaryReader reader)
    {
        reader.Pos = HeaderSize;
        for (int entries = reader.GetInt(); entries > 0; entries--)
        {
            reader.Pos += sizeof(int);
            anime_end_frame_ = Math.Max(reader.GetInt(), 0);
            reader.Pos += sizeof(int);
            data_ = [.. Enumerable.Range(0, anime_end_frame_ * FloatsPerFrame).Select(_ => reader.GetFloat())];
        }
    }

    public bool IsEmpty => anime_end_frame_ == 0;

    public static ClearCamera Create(string fname) => new(new Kv.BinaryReader(fname));

    /// <summary>Frames past the end repeat the last one.</summary>
    public void GetMatrix(out Matrix4x4 oya, int frame) =>
        oya = MemoryMarshal.Cast<float, Matrix4x4>(data_.AsSpan())[Math.Min(frame, anime_end_frame_ - 1)];

    public void Destroy() => (data_, anime_end_frame_) = ([], 0);
}
