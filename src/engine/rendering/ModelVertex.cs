using System.Numerics;
using System.Runtime.InteropServices;

namespace GlimraTile.Engine;

/// <summary>A vertex of a model. <paramref name="Finish"/> is two more numbers for its shader, such as glow and gloss.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ModelVertex(Vector3 Position, Color Color, Vector2 Uv, Vector3 Normal, Vector2 Finish);
