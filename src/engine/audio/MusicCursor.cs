using Concentus;

namespace GlimraTile.Engine;

/// <summary>
/// Decodes a streamed clip for one voice, on the mixer's thread: while a block plays, the next is decoded a packet at
/// a time, and the last <see cref="MusicFile.Overlap"/> frames of a block fade into the next one's first decoding of
/// them. A jump elsewhere decodes its block at once.
/// </summary>
internal sealed class MusicCursor
{
    /// <summary>The most frames that one read hands back.</summary>
    public const int ChunkFrames = 1024;

    private const float FullScale = 32768;

    private readonly MusicStream stream;
    private readonly IOpusDecoder decoder;
    private readonly MusicBlock[] own;
    private readonly short[] scratch;
    private MusicBlock? current;
    private MusicBlock? next;

    public MusicCursor(AudioClip clip)
    {
        Clip = clip;
        stream = clip.Stream!;
        decoder = stream.NewDecoder();
        own = [new MusicBlock(stream), new MusicBlock(stream)];
        scratch = new short[MusicFile.FramesPerPacket * stream.Channels];
    }

    public AudioClip Clip { get; }

    /// <summary>Room for <see cref="ChunkFrames"/> stereo frames, for the voice to read into.</summary>
    public float[] Heard { get; } = new float[ChunkFrames * Mixer.Channels];

    /// <summary>Why the clip stopped being decoded, once it has; it is silent from then on.</summary>
    public string? Failure { get; private set; }

    /// <summary>Fills <paramref name="stereo"/> with the frames from <paramref name="position"/> on.</summary>
    public void Read(int position, bool loop, Span<float> stereo)
    {
        int frames = stereo.Length / Mixer.Channels;
        int at = position;
        for (int done = 0; done < frames;)
        {
            if (at >= stream.SampleCount && loop)
            {
                at %= stream.SampleCount;
            }

            if (at >= stream.SampleCount || Failure != null)
            {
                stereo[(done * Mixer.Channels)..].Clear();
                return;
            }

            try
            {
                int run = ReadRun(at, stereo[(done * Mixer.Channels)..]);
                (done, at) = (done + run, at + run);
                Prepare(at);
            }
            catch (Exception failure)
            {
                Failure = $"{Clip.Name} cannot be decoded, and is silent from {(float)at / Mixer.SampleRate:0.00} s on: {failure.Message}";
                (current, next) = (null, null);
            }
        }
    }

    /// <summary>Reads up to the end of the block, or of the plain part before its fade.</summary>
    private int ReadRun(int at, Span<float> stereo)
    {
        MusicBlock block = BlockAt(at);
        int start = stream.BlockStart(block.Index);
        int end = start + stream.BlockLength(block.Index);
        int fadeFrom = stream.Following(block.Index) < 0 ? end : end - MusicFile.Overlap;
        MusicBlock? fadingIn = at < fadeFrom ? null : Completed(next!);
        int run = Math.Min(stereo.Length / Mixer.Channels, (at < fadeFrom ? fadeFrom : end) - at);
        int channels = stream.Channels;
        for (int i = 0; i < run; i++)
        {
            int frame = at + i - start + MusicFile.Overlap;
            float left = block.Samples[frame * channels];
            float right = block.Samples[(frame * channels) + channels - 1];
            if (fadingIn != null)
            {
                int into = at + i - fadeFrom;
                float share = (into + 0.5f) / MusicFile.Overlap;
                left += share * (fadingIn.Samples[into * channels] - left);
                right += share * (fadingIn.Samples[(into * channels) + channels - 1] - right);
            }

            stereo[i * Mixer.Channels] = left / FullScale;
            stereo[(i * Mixer.Channels) + 1] = right / FullScale;
        }

        return run;
    }

    /// <summary>The block that holds the frame, decoding it first if it is neither the one playing nor the next.</summary>
    private MusicBlock BlockAt(int frame)
    {
        int index = stream.BlockOf(frame);
        if (current is { IsComplete: true } && current.Index == index)
        {
            return current;
        }

        if (next?.Index == index)
        {
            current = Completed(next);
        }
        else if (index == 0)
        {
            current = stream.Head;
        }
        else
        {
            current = Spare();
            current.Begin(index, decoder);
            current.Finish(scratch);
        }

        int following = stream.Following(index);
        next = following switch
        {
            < 0 => null,
            0 => stream.Head,
            _ => Spare(),
        };
        if (following > 0)
        {
            next!.Begin(following, decoder);
        }

        return current;
    }

    /// <summary>Keeps the next block's decoding ahead of the playing block, so that it is whole before it is needed.</summary>
    private void Prepare(int at)
    {
        if (current == null || next == null || next.IsComplete || stream.BlockOf(Math.Min(at, stream.SampleCount - 1)) != current.Index)
        {
            return;
        }

        int played = at - stream.BlockStart(current.Index) + MusicFile.FramesPerPacket;
        next.DecodeUntil((float)played / Math.Max(1, stream.BlockLength(current.Index) - MusicFile.Overlap), scratch);
    }

    private MusicBlock Completed(MusicBlock block)
    {
        block.Finish(scratch);
        return block;
    }

    private MusicBlock Spare() => own[0] == current ? own[1] : own[0];
}
