using System.Runtime.InteropServices;
using GlimraTile.Engine;

namespace Kv;

/// <summary>A colour packed as 0xRRGGBBAA. The channel bytes alias the word.</summary>
[StructLayout(LayoutKind.Explicit)]
public struct ColorEx
{
    public static readonly ColorEx White = new(0xFFFFFFFF);
    public static readonly ColorEx Black = new(0x000000FF);

    private const float PerByte = 1f / 255f;

    [FieldOffset(0)] public uint v;
    [FieldOffset(0)] public byte a;
    [FieldOffset(1)] public byte b;
    [FieldOffset(2)] public byte g;
    [FieldOffset(3)] public byte r;

    public ColorEx(uint v) => this.v = v;

    public ColorEx(byte r, byte g, byte b, byte a) => (this.r, this.g, this.b, this.a) = (r, g, b, a);

    /// <summary>From channels between 0 and 1, truncated.</summary>
    public ColorEx(float r, float g, float b, float a)
        : this(ToByte(r), ToByte(g), ToByte(b), ToByte(a))
    {
    }

    public static implicit operator ColorEx(uint v) => new(v);

    public static explicit operator uint(ColorEx color) => color.v;

    public static implicit operator Color(ColorEx color) =>
        new(color.r * PerByte, color.g * PerByte, color.b * PerByte, color.a * PerByte);

    public static implicit operator ColorEx(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>Tints one colour by another; white is neutral on either side.</summary>
    public static ColorEx operator *(ColorEx c1, ColorEx c2) =>
        new(Product(c1.r, c2.r), Product(c1.g, c2.g), Product(c1.b, c2.b), Product(c1.a, c2.a));

    /// <summary>White with the given opacity, from 0 to 1.</summary>
    public static ColorEx Alpha(float a) => Alpha(ToByte(a));

    /// <summary>White with the given opacity, from 0 to 255.</summary>
    public static ColorEx Alpha(byte a) => new(0xFFFFFF00 | a);

    public override readonly string ToString() => $"#{v:X8}";

    private static byte ToByte(float channel) => channel > 0f ? (byte)(uint)(channel * 255f) : (byte)0;

    private static byte Product(byte left, byte right) => (byte)((left * (right + 1)) >> 8);
}
