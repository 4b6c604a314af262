namespace GlimraTile.Editor;

/// <summary>Writes bit fields, lowest bit first, into symbols of a few bits each, and packs the result.</summary>
public partial class BitBuilder
{
    private int size_;
    private int and_;
    private long dat_;
    private int bit_;
    private List<byte> list_ = [];

    /// <param name="size">The bits in a symbol.</param>
    public BitBuilder(int size) => Clear(size);

    public void Clear()
    {
        list_.Clear();
        dat_ = 0;
        bit_ = 0;
    }

    public void Clear(int size)
    {
        size_ = size;
        and_ = Packing.AllOnes(size);
        Clear();
    }

    /// <summary>Appends a value that fits in <paramref name="bit"/> bits.</summary>
    public void Add(int dat, int bit)
    {
        dat_ |= (long)dat << bit_;
        for (bit_ += bit; bit_ >= size_; bit_ -= size_)
        {
            list_.Add((byte)(dat_ & and_));
            dat_ >>= size_;
        }
    }

    /// <summary>Appends a count of any size: a field of all ones goes on in a field <paramref name="ex"/> bits wider.</summary>
    public void Add(int dat, int bit, int ex)
    {
        for (; dat >= Packing.AllOnes(bit); bit = Packing.NextWidth(bit, ex))
        {
            Add(Packing.AllOnes(bit), bit);
            dat -= Packing.AllOnes(bit);
        }

        Add(dat, bit);
    }

    /// <summary>Fills the last symbol with zeros.</summary>
    public void EndData()
    {
        if (bit_ > 0)
        {
            Add(0, size_ - bit_);
        }
    }

    public byte[] GetArray()
    {
        EndData();
        return [.. list_];
    }

    /// <summary>Packs in two stages, each kept only if it saves symbols. The result tells the reader which were.</summary>
    public int Pack()
    {
        int kept = 0;
        if (PackBackReferences(GetArray()))
        {
            kept |= Packing.BackReferences;
        }

        if (PackHuffman(GetArray()))
        {
            kept |= Packing.Huffman;
        }

        return kept;
    }
}
