using System.Text;
using GlimraTile.Engine;

namespace Kv;

/// <summary>
/// Reads little-endian values and zero-terminated strings from a byte array, in place.
/// A read past the end throws <see cref="IndexOutOfRangeException"/>.
/// </summary>
public class BinaryReader
{
    private byte[]? data_;
    private int pos_;
    private bool ready_;
    private StringBuilder? builder_;

    public BinaryReader()
    {
    }

    public BinaryReader(byte[] data) => SetData(data);

    /// <summary>Reads the resource at a path without extension.</summary>
    /// <exception cref="ResourceException">There is none.</exception>
    public BinaryReader(string name) => SetData(ResourceStore.ReadBytes(name));

    public bool Ready => ready_;

    public int Size => Data.Length;

    /// <summary>The caller's own array, not a copy.</summary>
    public byte[] Data => data_ ?? throw new InvalidOperationException("The reader has no data.");

    public int Pos
    {
        get => pos_;
        set => pos_ = Math.Limit(value, 0, Size);
    }

    public byte this[int offset]
    {
        get => Data[offset];
        set => Data[offset] = value;
    }

    public void SetData(byte[] data)
    {
        data_ = data;
        pos_ = 0;
        ready_ = true;
    }

    public bool GetBool() => GetByte() != 0;

    public byte GetByte() => Data[pos_++];

    public short GetShort() => (short)(GetByte() | (GetByte() << 8));

    public int GetInt() => (ushort)GetShort() | (GetShort() << 16);

    public long GetLong() => (uint)GetInt() | ((long)GetInt() << 32);

    public float GetFloat() => BitConverter.Int32BitsToSingle(GetInt());

    /// <summary>Reads a string of UTF-16 code units.</summary>
    public string GetString() => ReadTerminated(wide: true);

    /// <summary>Reads a string of one byte per character.</summary>
    public string GetStringAscii() => ReadTerminated(wide: false);

    public byte[] GetByteArray(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size);

        // Tested before allocating, because the size may come from a damaged file.
        if (size > Size - pos_)
        {
            pos_ = Size + 1;
            throw new IndexOutOfRangeException($"The data ends within a block of {size} bytes.");
        }

        byte[] block = Data.AsSpan(pos_, size).ToArray();
        pos_ += size;
        return block;
    }

    private string ReadTerminated(bool wide)
    {
        builder_ ??= new StringBuilder();
        builder_.Clear();
        while (true)
        {
            char unit = wide ? (char)GetShort() : (char)GetByte();
            if (unit == '\0')
            {
                return builder_.ToString();
            }

            builder_.Append(unit);
        }
    }
}
