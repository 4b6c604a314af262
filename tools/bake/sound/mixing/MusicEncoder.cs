using Concentus;
using Concentus.Enums;
using GlimraTile.Engine;

namespace GlimraTile.Bake.Sound;

/// <summary>
/// Compresses a rendered piece into the game's music file. A loop is coded with its end before its start and its
/// start after its end, so that the decoder has warmed up on what really comes before the seam.
/// </summary>
public static class MusicEncoder
{
    /// <summary>
    /// A stereo layer of a stage piece: enough that the decay of a bell and the air of a pad keep their shape. The noise
    /// that coding adds lies 21 to 24 dB under each piece (`./dev sound`), about 3 dB above what 112 kb/s leaves.
    /// </summary>
    public const int StereoBitrate = 80_000;

    /// <summary>
    /// The drum layer, stored in one channel, takes as many bits as a stereo layer: its brushes and shakers are noise,
    /// which the codec keeps close to the render only with bits to spare. At half this the Guild's drums alone left noise
    /// 17 dB under the whole piece, louder than that of the other three layers together.
    /// </summary>
    public const int MonoBitrate = 80_000;

    /// <summary>
    /// A piece of one layer, a menu's or a jingle's, carries all its parts in one stream where a stage piece spreads them
    /// over four, so it takes a fifth more: the noise of each lies at least 21 dB under it, where at 80 kb/s it came to
    /// 19.8, for under 1 MB in all.
    /// </summary>
    public const int SoleLayerBitrate = 96_000;

    private const int Frames = MusicFile.FramesPerPacket;
    private const int BiggestPacket = 4000;

    /// <param name="soleLayer">Whether the piece has this layer alone (<see cref="SoleLayerBitrate"/>).</param>
    public static byte[] Encode(Stereo sound, bool loops, bool soleLayer = false)
    {
        float[][] channels = sound.Left.AsSpan().SequenceEqual(sound.Right) ? [sound.Left] : sound.Channels;
        IOpusEncoder encoder = NewEncoder(channels.Length, channels.Length == 1 ? MonoBitrate : soleLayer ? SoleLayerBitrate : StereoBitrate);
        int lead = MusicFile.LeadIn;
        // The encoder's delay, and the overlap that the decoder fades over, must both be coded after the end.
        int frameCount = RoundUp(lead + sound.Length + MusicFile.Overlap + encoder.Lookahead + Frames);
        float[] input = new float[frameCount * channels.Length];
        for (int frame = 0; frame < frameCount; frame++)
        {
            int at = frame - lead;
            bool inside = (uint)at < (uint)sound.Length;
            at = loops ? ((at % sound.Length) + sound.Length) % sound.Length : at;
            for (int channel = 0; channel < channels.Length; channel++)
            {
                input[(frame * channels.Length) + channel] = loops || inside ? channels[channel][at] : 0;
            }
        }

        var packets = new List<byte[]>(frameCount / Frames);
        byte[] packet = new byte[BiggestPacket];
        for (int frame = 0; frame < frameCount; frame += Frames)
        {
            int length = encoder.Encode(input.AsSpan(frame * channels.Length, Frames * channels.Length), Frames, packet, packet.Length);
            packets.Add(packet[..length]);
        }

        var header = new MusicHeader(channels.Length, sound.Length, 0, loops ? sound.Length : 0, lead + encoder.Lookahead);
        return MusicFile.Write(header, packets);
    }

    private static IOpusEncoder NewEncoder(int channels, int bitrate)
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        IOpusEncoder encoder = OpusCodecFactory.CreateEncoder(MusicFile.SampleRate, channels, OpusApplication.OPUS_APPLICATION_AUDIO);
        encoder.Bitrate = bitrate;
        // Measured on the stage pieces, 8 codes them as well as 10, and sooner.
        encoder.Complexity = 8;
        encoder.SignalType = OpusSignal.OPUS_SIGNAL_MUSIC;
        // Free to spend more bits on a bell than on a held chord: the file is read whole, never streamed over a network.
        encoder.UseVBR = true;
        encoder.UseConstrainedVBR = false;
        return encoder;
    }

    private static int RoundUp(int frames) => (frames + Frames - 1) / Frames * Frames;
}
