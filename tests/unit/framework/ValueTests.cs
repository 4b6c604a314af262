/*
 * Checks the small value types and helpers of Kv: colours, quads, angles, matrices and random
 * numbers. The cases pin results down to their rounding and edges, so a change of formula shows
 * even where the outcome looks nearly the same. No engine host is set up for them.
 */
using System.Numerics;

namespace GlimraTile.Tests.Framework;

public class ValueTests
{
    [Fact]
    public void ColoursTruncateAndMultiplyByChannel()
    {
        Assert.Equal(0x7F3F00FFu, new Kv.ColorEx(0.5f, 0.25f, -1f, 1f).v);
        Assert.Equal(0xFFFFFF7Fu, Kv.ColorEx.Alpha(0.5f).v);
        // The product is not symmetric: 0x80 by 0x7F gives 0x40 but 0x7F by 0x80 gives 0x3F, as
        // left * (right + 1) / 256 does when cut to a whole number.
        Assert.Equal(0x403F1200u, (new Kv.ColorEx(0x807F12FF) * new Kv.ColorEx(0x7F80FF00)).v);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0f, 0.5f, true)]
    [InlineData(1f, 0.5f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(1f, 1f, true)]
    [InlineData(0.5f, 0f, false)]
    [InlineData(0.5f, 1f, false)]
    [InlineData(1f, 0f, false)]
    [InlineData(1.5f, 0.5f, false)]
    [InlineData(float.NaN, 0.5f, false)]
    public void AQuadOfEitherWindingOwnsItsSidesButNotItsTopOrBottom(float x, float y, bool inside)
    {
        Assert.Equal(inside, new Kv.Position4(0, 0, 1, 1).CheckHit(x, y));
        Assert.Equal(inside, new Kv.Position4(0, 0, -1, 1).CheckHit(-x, y));
        Assert.False(new Kv.Position4(x, y, 0, 0).CheckHit(x, y));
    }

    [Fact]
    public void AnglesAreSixteenBits()
    {
        // A full turn is 65536, so 8192 is 45 degrees. The angle is cut to a whole number first:
        // -1.5 counts as -1.
        Assert.Equal((0.707107f, -1f, -0.000096f), (Kv.Math.Sin(8192), Kv.Math.Cos(32768), Kv.Math.Sin(-1.5f)));
        Assert.Equal((16384, 32768, 8192), (Kv.Math.Atan(1f, 0f), Kv.Math.Atan(0f, -1f), Kv.Math.Atan(1f)));
        Assert.Equal(-1f, Kv.Math.Tan(-8192), 1e-6f);
        Assert.Equal((10, float.NaN), (Kv.Math.Limit(5, 10, 0), Kv.Math.Limit(float.NaN, 0f, 1f)));
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(16384)]
    [InlineData(30000)]
    public void RotationsAgreeWithTheEngines(int angle)
    {
        (Vector3 Axis, Matrix4x4 Matrix)[] rotations =
        [
            (Vector3.UnitX, Kv.Matrix.GetRotX(angle)),
            (Vector3.UnitY, Kv.Matrix.GetRotY(angle)),
            (Vector3.UnitZ, Kv.Matrix.GetRotZ(angle)),
        ];
        foreach (var (axis, matrix) in rotations)
        {
            var expected = Quaternion.CreateFromAxisAngle(axis, angle * MathF.Tau / 65536);
            // A quaternion and its negative are the same rotation, but this comparison tells them
            // apart, so the sign must match too.
            Assert.Equal(0f, (Kv.Matrix.ToQuaternion(matrix) - expected).Length(), 1e-4f);
        }
    }

    [Fact]
    public void RandomNumbersFollowTheirSequenceAndFillTheirRange()
    {
        // A step multiplies by 48271 modulo int.MaxValue: 48271 * 48271 - 2147483647 = 182605794.
        Assert.Equal(182605794, Kv.Rand.Step(Kv.Rand.Step(1)));
        Assert.Equal(int.MaxValue - 48271, Kv.Rand.Step(int.MaxValue - 1));
        Assert.Equal([3, 4, 5, 6], Enumerable.Range(0, 1000).Select(_ => (int)Kv.Rand.Get(3, 6)).Distinct().Order());
    }
}
