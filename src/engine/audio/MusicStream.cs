using Concentus;

namespace GlimraTile.Engine;

/// <summary>
/// The packets of a piece of music, cut into blocks that are each decoded on their own: the decoder is reset before
/// the packets that lead up to a block, so a moment sounds the same however playback reached it. The first block is
/// decoded when the clip loads, so that playing from the start, and the loop's seam, cost nothing.
/// </summary>
internal sealed class MusicStream
{
    private const int First = MusicFile.FirstBlockFrames;
    private const int Block = MusicFile.BlockFrames;

    private readonly byte[] file;
    private readonly int[] offsets;

    /// <param name="head">The first block as stored, or none to decode it here.</param>
    /// <exception cref="InvalidDataException">The first block cannot be decoded.</exception>
    public MusicStream(byte[] file, MusicHeader header, int[] offsets, bool loops, ReadOnlySpan<short> head)
    {
        (this.file, this.offsets) = (file, offsets);
        (Channels, SampleCount, PreSkip, Loops) = (header.Channels, header.SampleCount, header.PreSkip, loops);
        BlockCount = CountBlocks(SampleCount);
        Head = new MusicBlock(this);
        if (!head.IsEmpty)
        {
            Head.Fill(head);
            return;
        }

        try
        {
            Head.Begin(0, MusicFile.NewDecoder(Channels));
            Head.Finish(new short[MusicFile.FramesPerPacket * Channels]);
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            throw new InvalidDataException($"It cannot be decoded: {failure.Message}", failure);
        }
    }

    public int Channels { get; }

    public int SampleCount { get; }

    /// <summary>Decoded frames before the clip's first.</summary>
    public int PreSkip { get; }

    /// <summary>The stream was coded as a loop, and its last block hands over to its first.</summary>
    public bool Loops { get; }

    public int BlockCount { get; }

    /// <summary>The first block, decoded once for all who play the clip.</summary>
    public MusicBlock Head { get; }

    /// <summary>The first block's samples as a file stores them, from the overlap before it on.</summary>
    public ReadOnlySpan<short> HeadSamples => Head.Samples.AsSpan(0, HeadFrames(SampleCount) * Channels);

    /// <summary>The longest block, with the overlap before it.</summary>
    public int LongestBlock => MusicFile.Overlap + Math.Max(Block, BlockLength(BlockCount - 1));

    /// <summary>The frames that the first block of a clip of that length keeps, with the overlap before it.</summary>
    public static int HeadFrames(int sampleCount) =>
        MusicFile.Overlap + (CountBlocks(sampleCount) == 1 ? sampleCount : First);

    public int BlockOf(int frame) => frame < First ? 0 : Math.Min(1 + ((frame - First) / Block), BlockCount - 1);

    public int BlockStart(int block) => StartOf(block);

    public int BlockLength(int block) =>
        block == BlockCount - 1 ? SampleCount - BlockStart(block) : block == 0 ? First : Block;

    /// <summary>The block that plays after this one, or -1.</summary>
    public int Following(int block) => block + 1 < BlockCount ? block + 1 : Loops ? 0 : -1;

    public ReadOnlySpan<byte> Packet(int index) => MusicFile.Packet(file, offsets[index]);

    private static int StartOf(int block) => block == 0 ? 0 : First + ((block - 1) * Block);

    private static int CountBlocks(int sampleCount)
    {
        int count = sampleCount <= First ? 1 : 1 + ((sampleCount - First + Block - 1) / Block);
        // A short last block joins the one before it, so that every block is long enough to hand over from.
        return count > 1 && sampleCount - StartOf(count - 1) < MusicFile.Overlap ? count - 1 : count;
    }

    /// <summary>A fresh decoder for a listener of its own.</summary>
    public IOpusDecoder NewDecoder() => MusicFile.NewDecoder(Channels);
}
