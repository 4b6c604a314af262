/*
 * One vertex of immediate geometry, whose field order PaintBatch's input layout repeats.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace GlimraTile.Engine;

[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PaintVertex(Vector3 Position, Color Color, Vector2 Uv);
