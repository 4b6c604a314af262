using Concentus;

namespace GlimraTile.Engine;

/// <summary>
/// One block of a <see cref="MusicStream"/>, decoded, with the <see cref="MusicFile.Overlap"/> frames before it, which
/// the block before fades into. It may be decoded a packet at a time, so that the work is spread out.
/// </summary>
internal sealed class MusicBlock(MusicStream stream)
{
    private const int Frames = MusicFile.FramesPerPacket;

    private IOpusDecoder? decoder;
    private int nextPacket;
    private int lastPacket;
    private int firstPacket;

    /// <summary>Interleaved, from the first frame of the overlap on.</summary>
    public short[] Samples { get; } = new short[stream.LongestBlock * stream.Channels];

    /// <summary>-1 while it holds no block.</summary>
    public int Index { get; private set; } = -1;

    public bool IsComplete => Index >= 0 && nextPacket > lastPacket;

    /// <summary>The share of the packets decoded so far, from 0 to 1.</summary>
    public float Progress => (float)(nextPacket - firstPacket) / (lastPacket + 1 - firstPacket);

    /// <summary>Starts over on <paramref name="block"/>, with a decoder that it then owns until it is complete.</summary>
    public void Begin(int block, IOpusDecoder owned)
    {
        Index = block;
        decoder = owned;
        decoder.ResetState();
        int from = stream.PreSkip + stream.BlockStart(block) - MusicFile.Overlap;
        firstPacket = nextPacket = Math.Max(0, (from / Frames) - MusicFile.WarmUpPackets);
        lastPacket = (stream.PreSkip + stream.BlockStart(block) + stream.BlockLength(block) - 1) / Frames;
    }

    /// <summary>Decodes packets until the share <paramref name="progress"/> is done.</summary>
    /// <param name="scratch">A packet's worth of frames.</param>
    public void DecodeUntil(float progress, Span<short> scratch)
    {
        while (!IsComplete && Progress < progress)
        {
            DecodePacket(scratch);
        }
    }

    public void Finish(Span<short> scratch) => DecodeUntil(float.PositiveInfinity, scratch);

    /// <summary>Takes the first block as a file stores it, with no decoding.</summary>
    public void Fill(ReadOnlySpan<short> samples)
    {
        samples.CopyTo(Samples);
        (Index, decoder, firstPacket, nextPacket, lastPacket) = (0, null, 0, 1, 0);
    }

    public void Forget() => Index = -1;

    private void DecodePacket(Span<short> scratch)
    {
        int decoded = decoder!.Decode(stream.Packet(nextPacket), scratch, Frames, false);
        if (decoded != Frames)
        {
            throw new InvalidDataException($"Packet {nextPacket} holds {decoded} frames, not {Frames}.");
        }

        // Where the packet's first frame falls in the samples, which begin with the overlap.
        int at = (nextPacket * Frames) - (stream.PreSkip + stream.BlockStart(Index) - MusicFile.Overlap);
        int skip = Math.Max(0, -at);
        int count = Math.Min(Frames, (Samples.Length / stream.Channels) - at) - skip;
        if (count > 0)
        {
            scratch.Slice(skip * stream.Channels, count * stream.Channels)
                .CopyTo(Samples.AsSpan((at + skip) * stream.Channels));
        }

        nextPacket++;
    }
}
