using System.Numerics;
using System.Runtime.InteropServices;

namespace GlimraTile.Engine;

/// <summary>One copy of a mesh. A world coordinate is the dot product of its row with (x, y, z, 1).</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Tint, Vector3 Anchor);
