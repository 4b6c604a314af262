using System.Buffers.Binary;
using System.IO.Hashing;
using System.Runtime.InteropServices;
using Concentus;

namespace GlimraTile.Engine;

/// <summary>
/// The file of a piece of music: a header, then Opus packets of 20 ms, each after its length. Every packet holds the
/// same number of frames, so the packet of any moment is found by division and the file needs no index of its own.
/// </summary>
/// <remarks>
/// The header, little-endian: "GTMU", version (2 bytes), channels (1), 0 (1), rate, frames a packet, sample count,
/// loop start, loop end, pre-skip, packet count, the frames of the stored first block and the CRC-32 of everything
/// after the header (4 bytes each). The first block follows, decoded, as 16-bit frames; then the packets.
/// The pre-skip is the number of decoded frames that come before the clip's first frame: the encoder's delay and a
/// lead-in that warms the decoder up. A loop covers the whole clip; before its start and after its end the stream
/// holds its other end, so that both sides of the seam are coded as they sound.
/// </remarks>
public static class MusicFile
{
    public const int Version = 1;

    /// <summary>The only rate at which Opus decodes in full, and the mixer's.</summary>
    public const int SampleRate = 48000;

    public const int FramesPerPacket = SampleRate / 50;

    /// <summary>The first block, which a clip decodes as it loads: short, so that loading stays quick.</summary>
    public const int FirstBlockFrames = 12 * FramesPerPacket;

    /// <summary>Every other block, which the mixer decodes while the one before it plays.</summary>
    public const int BlockFrames = 50 * FramesPerPacket;

    /// <summary>The packets decoded and thrown away before a moment that is sought, so that the decoder has settled.</summary>
    public const int WarmUpPackets = 8;

    /// <summary>The frames over which one stretch of decoding hands over to the next.</summary>
    public const int Overlap = 480;

    /// <summary>What the bake puts before a clip's first frame, beside the encoder's own delay.</summary>
    public const int LeadIn = (WarmUpPackets + 1) * FramesPerPacket;

    internal const int HeaderSize = 44;
    private const int CrcAt = 40;
    private const int LengthSize = sizeof(ushort);
    private static ReadOnlySpan<byte> Magic => "GTMU"u8;

    /// <summary>A decoder that runs the same on every machine.</summary>
    public static IOpusDecoder NewDecoder(int channels)
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        return OpusCodecFactory.CreateDecoder(SampleRate, channels);
    }

    /// <summary>Lays the packets out, and stores the first block as the game decodes it, so that loading needs no decoding.</summary>
    public static byte[] Write(MusicHeader header, IReadOnlyList<byte[]> packets)
    {
        // The first block is decoded from the packets alone, then written out in front of them.
        byte[] bare = Lay(header, packets, []);
        MusicStream stream = Parse(bare, decodeHead: true);
        return Lay(header, packets, stream.HeadSamples);
    }

    public static bool IsMusic(ReadOnlySpan<byte> file) => file.StartsWith(Magic);

    /// <summary>The whole clip as the game hears it, block by block: interleaved 16-bit frames of its channels.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, or a packet cannot be decoded.</exception>
    public static short[] Decode(byte[] file)
    {
        MusicStream stream = Read(file);
        var samples = new short[stream.SampleCount * stream.Channels];
        var block = new MusicBlock(stream);
        var decoder = stream.NewDecoder();
        var scratch = new short[FramesPerPacket * stream.Channels];
        for (int index = 0; index < stream.BlockCount; index++)
        {
            if (index > 0)
            {
                block.Begin(index, decoder);
                block.Finish(scratch);
            }

            ReadOnlySpan<short> decoded = (index == 0 ? stream.Head : block).Samples;
            int length = stream.BlockLength(index) * stream.Channels;
            decoded.Slice(Overlap * stream.Channels, length).CopyTo(samples.AsSpan(stream.BlockStart(index) * stream.Channels));
        }

        return samples;
    }

    /// <exception cref="InvalidDataException">The file is not music of this version, is cut short or is damaged.</exception>
    internal static MusicStream Read(byte[] file) => Parse(file, decodeHead: false);

    private static byte[] Lay(MusicHeader header, IReadOnlyList<byte[]> packets, ReadOnlySpan<short> head)
    {
        int headBytes = head.Length * sizeof(short);
        var file = new byte[HeaderSize + headBytes + packets.Sum(packet => LengthSize + packet.Length)];
        Span<byte> span = file;
        Magic.CopyTo(span);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], Version);
        span[6] = (byte)header.Channels;
        int[] fields =
        [
            SampleRate, FramesPerPacket, header.SampleCount, header.LoopStart, header.LoopEnd, header.PreSkip, packets.Count,
            head.Length / header.Channels,
        ];
        for (int i = 0; i < fields.Length; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(span[(8 + (4 * i))..], fields[i]);
        }

        for (int i = 0; i < head.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + (i * sizeof(short)))..], head[i]);
        }

        int at = HeaderSize + headBytes;
        foreach (byte[] packet in packets)
        {
            if (packet.Length is 0 or > ushort.MaxValue)
            {
                throw new ArgumentException($"A packet of {packet.Length} bytes cannot be stored.");
            }

            BinaryPrimitives.WriteUInt16LittleEndian(span[at..], (ushort)packet.Length);
            packet.CopyTo(span[(at + LengthSize)..]);
            at += LengthSize + packet.Length;
        }

        BinaryPrimitives.WriteUInt32LittleEndian(span[CrcAt..], Crc(span[HeaderSize..]));
        return file;
    }

    private static MusicStream Parse(byte[] file, bool decodeHead)
    {
        ReadOnlySpan<byte> span = file;
        if (span.Length < HeaderSize || !IsMusic(span))
        {
            throw new InvalidDataException("It is not a music file.");
        }

        int Field(int index) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8 + (4 * index)));
        int version = BinaryPrimitives.ReadUInt16LittleEndian(span[4..]);
        var header = new MusicHeader(span[6], Field(2), Field(3), Field(4), Field(5));
        (int rate, int framesPerPacket, int packetCount, int headFrames) = (Field(0), Field(1), Field(6), Field(7));
        if (version != Version || header.Channels is not (1 or 2) || rate != SampleRate || framesPerPacket != FramesPerPacket)
        {
            throw new InvalidDataException(
                $"Music of version {version}, {header.Channels} channels, {rate} Hz and {framesPerPacket} frames a packet is not played.");
        }

        bool loops = header.LoopEnd == header.SampleCount;
        if (header.SampleCount < Overlap || header.LoopStart != 0 || !(loops || header.LoopEnd == 0) ||
            header.PreSkip < Overlap || (long)packetCount * FramesPerPacket < (long)header.PreSkip + header.SampleCount ||
            headFrames != (decodeHead ? 0 : MusicStream.HeadFrames(header.SampleCount)))
        {
            throw new InvalidDataException("Its header does not describe a clip that can be played.");
        }

        int headBytes = headFrames * header.Channels * sizeof(short);
        int[] offsets = new int[packetCount];
        int at = HeaderSize + headBytes;
        for (int packet = 0; packet < packetCount; packet++)
        {
            int length = at + LengthSize <= span.Length ? BinaryPrimitives.ReadUInt16LittleEndian(span[at..]) : 0;
            if (length == 0 || at + LengthSize + length > span.Length)
            {
                throw new InvalidDataException($"It is cut short in packet {packet} of {packetCount}.");
            }

            offsets[packet] = at;
            at += LengthSize + length;
        }

        if (at != span.Length)
        {
            throw new InvalidDataException("It goes on after its last packet.");
        }

        if (Crc(span[HeaderSize..]) != BinaryPrimitives.ReadUInt32LittleEndian(span[CrcAt..]))
        {
            throw new InvalidDataException("It is damaged: it does not match its checksum.");
        }

        ReadOnlySpan<short> head = decodeHead ? [] : MemoryMarshal.Cast<byte, short>(span.Slice(HeaderSize, headBytes));
        return new MusicStream(file, header, offsets, loops, head);
    }

    /// <summary>The payload of a packet, which <paramref name="offset"/> finds at its length.</summary>
    internal static ReadOnlySpan<byte> Packet(byte[] file, int offset) =>
        file.AsSpan(offset + LengthSize, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(offset)));

    /// <summary>The checksum of zip and PNG files, which any change of one byte alters.</summary>
    private static uint Crc(ReadOnlySpan<byte> bytes) => Crc32.HashToUInt32(bytes);
}

/// <param name="Channels">1 or 2.</param>
/// <param name="SampleCount">The frames of the clip, after the pre-skip.</param>
/// <param name="LoopStart">0: a loop covers the whole clip.</param>
/// <param name="LoopEnd">The sample count for a loop, or 0 for a sound that plays once.</param>
/// <param name="PreSkip">The decoded frames before the clip's first.</param>
public readonly record struct MusicHeader(int Channels, int SampleCount, int LoopStart, int LoopEnd, int PreSkip);
