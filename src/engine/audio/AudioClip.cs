/*
 * Holds a sound either as interleaved 16-bit samples in memory or as a music stream, and exactly
 * one of the two is set. FromFile picks the kind from the file's content; WAV files go through
 * FromWav, which locates the format and data chunks with FindChunk. CopySamples gives floats from
 * both kinds: it scales stored samples directly, while music is decoded through a cursor in
 * CopyDecoded.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace GlimraTile.Engine;

/// <summary>
/// A sound in memory: 16-bit, mono or stereo, at any rate, or music that is decoded as it plays. It plays straight
/// from its file's bytes.
/// </summary>
public sealed class AudioClip
{
    /// <summary>
    /// Dividing by this maps -32768 to exactly -1, and 32767 to just under 1.
    /// </summary>
    internal const float FullScale = 32768;

    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int PcmFormat = 1;

    private readonly ReadOnlyMemory<byte> data;

    /// <summary>
    /// The samples are copied, so the caller may reuse its buffer afterwards.
    /// </summary>
    public AudioClip(string name, ReadOnlySpan<short> samples, int channels, int sampleRate)
        : this(name, MemoryMarshal.AsBytes(samples).ToArray().AsMemory(), channels, sampleRate)
    {
    }

    private AudioClip(string name, MusicStream stream)
    {
        Name = name;
        Stream = stream;
        Channels = stream.Channels;
        SampleRate = MusicFile.SampleRate;
        SampleCount = stream.SampleCount;
    }

    private AudioClip(string name, Memory<byte> data, int channels, int sampleRate)
    {
        if (channels is not (1 or 2) || sampleRate <= 0)
        {
            throw new InvalidDataException($"A sound cannot have {channels} channels at {sampleRate} Hz.");
        }
        this.data = data;
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        // Whole division drops an incomplete last frame: 10 bytes of stereo make 2 samples a
        // channel, and Samples cuts off the 2 bytes left over.
        SampleCount = data.Length / (sizeof(short) * channels);
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in one channel.</summary>
    public int SampleCount { get; }

    public float Seconds => (float)SampleCount / SampleRate;

    /// <summary>Music that is decoded as it plays; it always plays at its own speed.</summary>
    public bool IsStreamed => Stream != null;

    internal MusicStream? Stream { get; }

    /// <summary>The channels interleaved.</summary>
    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span)[..(SampleCount * Channels)];

    /// <summary>Fills <paramref name="destination"/> with interleaved values from -1 to 1, wrapping round at the end.</summary>
    public void CopySamples(Span<float> destination, int firstSample)
    {
        if (Stream != null)
        {
            CopyDecoded(destination, firstSample);
            return;
        }

        ReadOnlySpan<short> samples = Samples;
        for (int i = 0; i < destination.Length; i++)
        {
            // The start counts frames but the index counts values: in a stereo clip of 100 frames,
            // frame 99 starts at value 198, and i = 2 wraps to value 0.
            destination[i] = samples.IsEmpty ? 0 : samples[(firstSample * Channels + i) % samples.Length] / FullScale;
        }
    }

    /// <summary>A WAV file, or music in the game's own format.</summary>
    public static AudioClip FromFile(string name, byte[] file) =>
        MusicFile.IsMusic(file) ? new AudioClip(name, MusicFile.Read(file)) : FromWav(name, file);

    public static AudioClip FromWav(string name, byte[] file)
    {
        if (file.Length < RiffHeaderSize || !file.AsSpan().StartsWith("RIFF"u8) || !file.AsSpan(8).StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("It is not a WAV file.");
        }
        using var format = new BinaryReader(new MemoryStream(FindChunk(file, "fmt "u8).ToArray()));
        int encoding = format.ReadUInt16();
        int channels = format.ReadUInt16();
        int sampleRate = format.ReadInt32();
        format.ReadInt32(); // Bytes a second and bytes a frame follow from the rest.
        format.ReadUInt16();
        // The reads follow the order of the fields in the chunk, so the bit depth comes only after
        // the two skipped fields.
        if (encoding != PcmFormat || format.ReadUInt16() != 16)
        {
            throw new InvalidDataException("Only 16-bit PCM is supported.");
        }
        // The clip keeps a slice of the file's array, not a copy, so the array must not be changed
        // afterwards.
        return new AudioClip(name, FindChunk(file, "data"u8), channels, sampleRate);
    }

    private void CopyDecoded(Span<float> destination, int firstSample)
    {
        var cursor = new MusicCursor(this);
        // The cursor writes frames of the mixer's channel count whatever the clip has, so the
        // buffer is sized in those.
        float[] stereo = new float[destination.Length / Channels * Mixer.Channels];
        for (int done = 0; done < stereo.Length; done += cursor.Heard.Length)
        {
            Span<float> chunk = stereo.AsSpan(done, Math.Min(cursor.Heard.Length, stereo.Length - done));
            cursor.Read(firstSample + (done / Mixer.Channels), loop: true, chunk);
        }
        for (int i = 0; i < destination.Length; i++)
        {
            // Picks the clip's channels out of each mixer frame; a mono clip takes only the first,
            // as i % 1 is 0.
            destination[i] = stereo[(i / Channels * Mixer.Channels) + (i % Channels)];
        }
    }

    private static Memory<byte> FindChunk(byte[] file, ReadOnlySpan<byte> tag)
    {
        for (int at = RiffHeaderSize; at + ChunkHeaderSize <= file.Length;)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + tag.Length));
            int body = at + ChunkHeaderSize;
            // Subtracting from the file's length, rather than adding size to body, keeps a huge
            // size from overflowing.
            if (size < 0 || size > file.Length - body)
            {
                break;
            }
            if (file.AsSpan(at).StartsWith(tag))
            {
                return file.AsMemory(body, size);
            }
            // Chunks are padded to even length: a body at 20 with size 5 puts the next header at
            // 26.
            at = body + size + size % 2;
        }
        throw new InvalidDataException("The WAV file is cut short.");
    }
}
