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

    /// <exception cref="InvalidDataException">The first block cannot be decoded.</exception>
    public MusicStream(byte[] file, MusicHeader header, int[] offsets, bool loops)
    {
        (this.file, this.offsets) = (file, offsets);
        (Channels, SampleCount, PreSkip, Loops) = (header.Channels, header.SampleCount, header.PreSkip, loops);
        int count = SampleCount <= First ? 1 : 1 + ((SampleCount - First + Block - 1) / Block);
        // A short last block joins the one before it, so that every block is long enough to hand over from.
        BlockCount = count > 1 && SampleCount - BlockStart(count - 1) < MusicFile.Overlap ? count - 1 : count;
        Head = new MusicBlock(this);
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

    /// <summary>The longest block, with the overlap before it.</summary>
    public int LongestBlock => MusicFile.Overlap + Math.Max(Block, BlockLength(BlockCount - 1));

    public int BlockOf(int frame) => frame < First ? 0 : Math.Min(1 + ((frame - First) / Block), BlockCount - 1);

    public int BlockStart(int block) => block == 0 ? 0 : First + ((block - 1) * Block);

    public int BlockLength(int block) =>
        block == BlockCount - 1 ? SampleCount - BlockStart(block) : block == 0 ? First : Block;

    /// <summary>The block that plays after this one, or -1.</summary>
    public int Following(int block) => block + 1 < BlockCount ? block + 1 : Loops ? 0 : -1;

    public ReadOnlySpan<byte> Packet(int index) => MusicFile.Packet(file, offsets[index]);

    /// <summary>A fresh decoder for a listener of its own.</summary>
    public IOpusDecoder NewDecoder() => MusicFile.NewDecoder(Channels);
}
