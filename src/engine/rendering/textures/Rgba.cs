using System.Runtime.InteropServices;

namespace GlimraTile.Engine;

/// <summary>A pixel as it lies in memory.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public const int Size = 4;

    /// <summary>Widens a channel of 3 to 8 bits to 8 by repeating its bits, so that its highest value becomes 255.</summary>
    public static byte Widen(uint value, int bits)
    {
        uint top = (value & (1u << bits) - 1) << 8 - bits;
        return (byte)(top | top >> bits | top >> 2 * bits);
    }

    /// <summary>The weighted mean of two pixels.</summary>
    public static Rgba Mix(Rgba a, int weightA, Rgba b, int weightB)
    {
        byte Channel(byte x, byte y) => (byte)((x * weightA + y * weightB) / (weightA + weightB));
        return new Rgba(Channel(a.R, b.R), Channel(a.G, b.G), Channel(a.B, b.B), Channel(a.A, b.A));
    }

    public static void FlipRows(Span<byte> pixels, int width)
    {
        Span<byte> held = new byte[width * Size];
        for (Span<byte> rest = pixels; rest.Length > held.Length; rest = rest[held.Length..^held.Length])
        {
            rest[..held.Length].CopyTo(held);
            rest[^held.Length..].CopyTo(rest);
            held.CopyTo(rest[^held.Length..]);
        }
    }
}
