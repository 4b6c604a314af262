/*
 * Builds the whole file in memory, a 44-byte header and then the samples of each frame side by
 * side, in an array sized beforehand from the channel and sample counts.
 */
namespace GlimraTile.Bake.Sound;

/// <summary>Writes 16-bit PCM WAV files.</summary>
public static class WavFile
{
    private const int HeaderSize = 44;
    private const int FormatSize = 16;
    private const short Pcm = 1;

    /// <summary>A sound that is the same on both sides is stored in one channel.</summary>
    public static byte[] Encode(Stereo sound, int rate)
    {
        float[][] channels = sound.Left.AsSpan().SequenceEqual(sound.Right) ? [sound.Left] : sound.Channels;
        int frameSize = channels.Length * sizeof(short);
        // The stream over this array cannot grow, so the writes below must add up to exactly this
        // size.
        byte[] file = new byte[HeaderSize + sound.Length * frameSize];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        // The cast picks the two-byte overload; an int would shift every later field.
        writer.Write((short)channels.Length);
        writer.Write(rate);
        writer.Write(rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderSize);
        for (int i = 0; i < sound.Length; i++)
        {
            foreach (float[] channel in channels)
            {
                // Clamped first, as louder samples would overflow a short: 1 becomes 32767 and -1
                // becomes -32767.
                writer.Write((short)MathF.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
            }
        }

        return file;
    }
}
