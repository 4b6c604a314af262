namespace GlimraTile.Editor;

/// <summary>Reads what <see cref="BitBuilder"/> wrote. A malformed stream throws <see cref="InvalidDataException"/>.</summary>
public partial class BitReader
{
    private byte[] list_ = [];
    private int size_;
    private int pos_;
    private long dat_;
    private int bit_;

    /// <param name="list">The symbols.</param>
    /// <param name="size">The bits in a symbol.</param>
    public BitReader(byte[] list, int size) => Clear(list, size);

    public byte[] List => list_;

    private bool AtEnd => pos_ == list_.Length && bit_ == 0;

    /// <summary>Goes back to the first symbol.</summary>
    public void Clear()
    {
        pos_ = 0;
        dat_ = 0;
        bit_ = 0;
    }

    public void Clear(byte[] list, int size)
    {
        list_ = list;
        size_ = size;
        Clear();
    }

    public int Get(int bit)
    {
        for (; bit_ < bit; bit_ += size_)
        {
            if (pos_ == list_.Length)
            {
                throw new InvalidDataException("The symbols end within a field.");
            }

            dat_ |= (long)list_[pos_++] << bit_;
        }

        int field = (int)(dat_ & Packing.AllOnes(bit));
        dat_ >>= bit;
        bit_ -= bit;
        return field;
    }

    /// <summary>Reads a count written by <see cref="BitBuilder.Add(int, int, int)"/>.</summary>
    public int Get(int bit, int ex)
    {
        for (int count = 0; ; bit = Packing.NextWidth(bit, ex))
        {
            int field = bit < sizeof(int) * 8 ? Get(bit) : throw new InvalidDataException("A field is too wide.");
            if (field > int.MaxValue - count)
            {
                throw new InvalidDataException("A count outgrows 31 bits.");
            }

            count += field;
            if (field != Packing.AllOnes(bit))
            {
                return count;
            }
        }
    }
}
