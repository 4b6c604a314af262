using GlimraTile.Framework;

namespace Kv;

/// <summary>Assembles the little-endian values and zero-terminated strings that <see cref="BinaryReader"/> reads.</summary>
public class BinaryBuilder
{
    private readonly List<byte> data_ = [];

    public void Clear() => data_.Clear();

    public void Add(bool value) => data_.Add(value ? (byte)1 : (byte)0);

    public void Add(byte value) => data_.Add(value);

    public void Add(short value) => AddLowBytes(value, sizeof(short));

    public void Add(ushort value) => AddLowBytes(value, sizeof(ushort));

    public void Add(char value) => AddLowBytes(value, sizeof(char));

    public void Add(int value) => AddLowBytes(value, sizeof(int));

    public void Add(uint value) => AddLowBytes(value, sizeof(uint));

    public void Add(long value) => AddLowBytes(value, sizeof(long));

    public void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    /// <summary>Appends a string as UTF-16 code units.</summary>
    public void Add(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        foreach (char unit in str)
        {
            Add(unit);
        }

        Add('\0');
    }

    /// <summary>Appends the low byte of each character; <see cref="StringEx.CheckAscii"/> tells if that loses nothing.</summary>
    public void AddAscii(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        foreach (char unit in str)
        {
            data_.Add((byte)unit);
        }

        data_.Add(0);
    }

    /// <summary>A copy of everything appended so far.</summary>
    public byte[] GetArray() => [.. data_];

    private void AddLowBytes(long value, int count)
    {
        for (int i = 0; i < count; i++)
        {
            data_.Add((byte)(value >> (i * 8)));
        }
    }
}
