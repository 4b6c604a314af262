using System.Runtime.InteropServices;

namespace Kv;

/// <summary>A float overlaid with its four bytes, the least significant first.</summary>
[StructLayout(LayoutKind.Explicit)]
public struct CastingFloat
{
    [FieldOffset(0)] public float f;
    [FieldOffset(0)] public byte d0;
    [FieldOffset(1)] public byte d1;
    [FieldOffset(2)] public byte d2;
    [FieldOffset(3)] public byte d3;

    public CastingFloat(byte dat0, byte dat1, byte dat2, byte dat3) => (d0, d1, d2, d3) = (dat0, dat1, dat2, dat3);

    public CastingFloat(float dat0) => f = dat0;
}
