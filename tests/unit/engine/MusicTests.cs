/*
 * Encodes synthetic pieces with MusicEncoder, writes them as files into a temporary resource
 * folder, loads them through ResourceStore and compares what the mixer plays with the samples that
 * went in. Play starts a looping source and runs one step, and Hear then pulls interleaved stereo
 * frames, going on from the last call. The constructor redirects the static resource root and log
 * sink, and Dispose puts them back. The damage tests write broken files and look for silence and a
 * log line that names the path.
 */
using GlimraTile.Bake.Sound;
using GlimraTile.Engine;

namespace GlimraTile.Tests.Core;

public sealed class MusicTests : EngineTest
{
    /// <summary>Four blocks, the last of them short: 2.3 s, in which every tone below makes whole cycles.</summary>
    private const int Length = 110_400;

    /// <summary>
    /// Frames in one second. A buffer has two samples for each, so one second of sound is 2 *
    /// Second samples.
    /// </summary>
    private const int Second = Mixer.SampleRate;

    private static readonly Stereo Piece = Chord(1);
    /// <summary>
    /// Scaled by -0.7, so that the two layers together leave 0.3 of the piece: a missing, doubled
    /// or shifted layer changes the sum.
    /// </summary>
    private static readonly Stereo Other = Chord(-0.7);

    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the root from before the
    /// test changes it.
    /// </summary>
    private readonly string formerRoot = ResourceStore.Root;
    private readonly Action<LogLevel, string> formerSink = Log.Sink;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly List<string> log = [];

    public MusicTests()
    {
        Mixer.HasListener = true;
        ResourceStore.Root = folder.FullName;
        Log.Sink = (_, message) => log.Add(message);
    }

    public override void Dispose()
    {
        Mixer.HasListener = false;
        Log.Sink = formerSink;
        ResourceStore.Root = formerRoot;
        folder.Delete(recursive: true);
        base.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MusicComesBackFromItsFileAsItWasWritten(bool mono)
    {
        // With both sides equal, the encoder is expected to store a single channel, which is what
        // Channels checks below.
        Stereo written = mono ? Mono(Piece) : Piece;
        AudioClip clip = Load("Bgm/piece", written);
        Assert.Equal((true, mono ? 1 : 2, Mixer.SampleRate, Length), (clip.IsStreamed, clip.Channels, clip.SampleRate, clip.SampleCount));

        Play(clip);
        float[] heard = Hear(Length);
        // Opus keeps the sound rather than the wave, to within 2-4% here; one frame early or late would be 5% more.
        Assert.InRange(ErrorAgainst(written, heard, 0, Length) / Level(written), 0, 0.05);
        if (mono)
        {
            // The one channel must reach both sides of the output unchanged, so these are compared
            // without tolerance.
            Assert.All(Enumerable.Range(0, Length), frame => Assert.Equal(heard[2 * frame], heard[(2 * frame) + 1]));
        }
    }

    [Fact]
    public void TheLoopsSeamAndTheBlocksBetweenAreNotHeard()
    {
        Play(Load("Bgm/piece", Piece));
        // Two full rounds and a second of the third, so that the seam at 2 * Length has sound on
        // both sides.
        float[] heard = Hear((2 * Length) + Second);
        const int first = MusicFile.FirstBlockFrames, block = MusicFile.BlockFrames;
        // The places where one decoded block hands over to the next, in frames: three in the first
        // round, the loop's seam, two in the second round and the second seam. The first block has
        // a length of its own, so the others are counted from its end.
        int[] joins = [first, first + block, first + (2 * block), Length, Length + first, Length + first + block, 2 * Length];
        // A fiftieth of a second, 20 ms, to either side of a join.
        const int near = Second / 50;

        // The greatest error of the left channel in a range of frames. The piece is indexed modulo
        // Length because the heard sound runs over several rounds.
        double Worst(int from, int to) =>
            Enumerable.Range(from, to - from).Max(frame => Math.Abs(heard[2 * frame] - Piece.Left[frame % Length]));

        // The codec's own error well inside a block is the measure: a join may be at most twice as
        // far off.
        double elsewhere = Worst(first + near, first + block - near);
        foreach (int join in joins)
        {
            Assert.InRange(Worst(join - near, join + near), 0, 2 * elsewhere);
        }

        // The second time round is the first again, sample for sample.
        Assert.Equal(heard.AsSpan(0, 2 * Length).ToArray(), heard.AsSpan(2 * Length, 2 * Length).ToArray());
    }

    [Fact]
    public void LayersStayInLockWhateverWasHeardOnTheWay()
    {
        AudioClip first = Load("Bgm/piece_01", Piece);
        AudioClip second = Load("Bgm/piece_02", Other);
        // Reference recordings of each layer played alone from its start. They are three rounds
        // long, since two rounds are compared from a point within the first.
        float[] alone = Solo(first, 3 * Length);
        float[] otherAlone = Solo(second, 3 * Length);

        // Play runs a step after each layer, but no frames are mixed in between, so both begin at
        // the same frame.
        AudioSource[] layers = [Play(first), Play(second, volume: 0)];
        Hear(Second / 3);
        // Unheard, the clock runs on the steps, and a layer fades in from its own position.
        Mixer.HasListener = false;
        Step(100);
        Mixer.HasListener = true;
        layers[1].Volume = 1;
        Step();
        // Lets the fade of the second layer finish, so that it counts in full from the next frame
        // on.
        Hear(Mixer.FramesPerStep);
        float[] heard = Hear(2 * Length);

        // Frames gone by: a third of a second heard, 100 steps unheard and one step's worth for
        // the fade. The step after the listener's return adds nothing, since the clock then
        // follows the mixed frames.
        int at = (Second / 3) + (101 * Mixer.FramesPerStep);
        for (int i = 0; i < heard.Length; i++)
        {
            // Layers are simply added, so the sum of the solo recordings at the same position is
            // what must be heard.
            Assert.Equal(alone[(2 * at) + i] + otherAlone[(2 * at) + i], heard[i], tolerance: 1e-5);
        }
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("corrupted")]
    public void ADamagedFileLeavesItsLayerSilentAndIsNamedInTheLog(string damage)
    {
        byte[] file = MusicEncoder.Encode(Piece, loops: true);
        if (damage == "truncated")
        {
            file = file[..(file.Length / 2)];
        }
        else
        {
            // Changes a few bits of a single byte in the middle, so the length stays right and
            // only the contents are wrong.
            file[file.Length / 2] ^= 0x5A;
        }

        Write("Bgm/broken_03", file);
        AudioSource layer = Play(ResourceStore.LoadOrNull<AudioClip>("Bgm/broken_03"));
        // The damage is found while loading, so there is no clip at all, and playing a source
        // without one must be harmless.
        Assert.Null(layer.Clip);
        Assert.Contains(log, line => line.Contains("Bgm/broken_03"));
        Assert.All(Hear(Second), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void APacketThatCannotBeDecodedSilencesTheRestAndIsLoggedOnce()
    {
        // The checksum fits, so the file loads normally and the fault comes to light only when the
        // packet is decoded during playing.
        Write("Bgm/garbled_02", Garbled(MusicEncoder.Encode(Piece, loops: true), packet: 120));
        AudioSource layer = Play(ResourceStore.Load<AudioClip>("Bgm/garbled_02"));
        float[] heard = Hear(2 * Length);
        Step(2);

        // The source goes on playing in silence, which keeps its clock running.
        Assert.True(layer.IsPlaying);
        Assert.True(Level(heard.AsSpan(0, 2 * Second)) > 0.1);
        // Sample 4 * Second is two seconds in. Silence must last from there through the whole
        // second round, where the loop comes back to blocks that were good.
        Assert.All(heard[(4 * Second)..], sample => Assert.Equal(0, sample));
        // The loop passes the bad packet's place again, yet there must be one line only.
        Assert.Single(log, line => line.Contains("Bgm/garbled_02"));
    }

    private static Stereo Chord(double sign)
    {
        var sound = new Stereo(Length);
        for (int i = 0; i < Length; i++)
        {
            double t = (double)i / Second;
            // A bell struck every 0.575 s, four times in the piece. It fades to about a hundredth
            // before the next stroke, and 1560 * 0.575 = 897 whole cycles let each stroke begin at
            // zero.
            double bell = Math.Exp(-8 * (t % 0.575)) * Math.Sin(Math.Tau * 1560 * t);
            double pad = (0.2 * Math.Sin(Math.Tau * 220 * t)) + (0.12 * Math.Sin(Math.Tau * 330 * t));
            sound.Left[i] = (float)(sign * (pad + (0.15 * bell)));
            // The bell is weaker here and of opposite sign, so that swapped or merged channels
            // would be noticed.
            sound.Right[i] = (float)(sign * (pad - (0.1 * bell)));
        }

        return sound;
    }

    private static Stereo Mono(Stereo sound)
    {
        var mono = new Stereo(sound.Length);
        sound.Left.CopyTo(mono.Left, 0);
        sound.Left.CopyTo(mono.Right, 0);
        return mono;
    }

    /// <summary>The file rewritten with one packet that no decoder takes, and a checksum that matches it.</summary>
    private static byte[] Garbled(byte[] file, int packet)
    {
        var packets = new List<byte[]>();
        // After the header and the first block, which is stored decoded.
        for (int at = 44 + (BitConverter.ToInt32(file, 36) * 4); at < file.Length; at += 2 + BitConverter.ToUInt16(file, at))
        {
            // A packet is stored behind its length in two bytes. Only the body is kept, because
            // Write is given bare packets.
            packets.Add(file[(at + 2)..(at + 2 + BitConverter.ToUInt16(file, at))]);
        }

        // The piece must be long enough to have this index, or the assignment throws.
        packets[packet] = [0xFF];
        var header = new MusicHeader(2, Length, 0, Length, BitConverter.ToInt32(file, 28));
        return MusicFile.Write(header, packets);
    }

    private AudioClip Load(string path, Stereo sound)
    {
        Write(path, MusicEncoder.Encode(sound, loops: true));
        return ResourceStore.Load<AudioClip>(path);
    }

    private void Write(string path, byte[] file)
    {
        string name = Path.Combine(folder.FullName, path + ".music");
        Directory.CreateDirectory(Path.GetDirectoryName(name)!);
        File.WriteAllBytes(name, file);
    }

    private static AudioSource Play(AudioClip? clip, float volume = 1)
    {
        // A null clip is allowed, for the file that could not be loaded.
        AudioSource source = new Entity("music").Add(new AudioSource { Clip = clip, Loop = true, Volume = volume });
        source.Play();
        Step();
        return source;
    }

    private static float[] Solo(AudioClip clip, int frames)
    {
        AudioSource source = Play(clip);
        float[] heard = Hear(frames);
        // Stopping and destroying each get a step, so that nothing of this source sounds in a
        // later recording.
        source.Stop();
        Step();
        source.Entity.Destroy();
        Step();
        return heard;
    }

    private static float[] Hear(int frames)
    {
        float[] output = new float[frames * Mixer.Channels];
        Mixer.Mix(output);
        return output;
    }

    private static double ErrorAgainst(Stereo expected, float[] heard, int from, int to)
    {
        double sum = 0;
        for (int frame = from; frame < to; frame++)
        {
            sum += Math.Pow(heard[2 * frame] - expected.Left[frame], 2) + Math.Pow(heard[(2 * frame) + 1] - expected.Right[frame], 2);
        }

        // Root mean square over both channels, on the same scale as Level, so that their quotient
        // is a relative error. The range must not be empty.
        return Math.Sqrt(sum / (2 * (to - from)));
    }

    private static double Level(Stereo sound) => Level([.. sound.Left, .. sound.Right]);

    private static double Level(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
        {
            sum += sample * sample;
        }

        return Math.Sqrt(sum / samples.Length);
    }
}
