using GlimraTile.Bake;
using GlimraTile.Bake.Sound;
using GlimraTile.Engine;

namespace GlimraTile.Tests.Sound;

/// <summary>What coding leaves of a drum layer, whose brushes and shakers are noise that the codec keeps only with bits to spare.</summary>
public class DrumCodingTests
{
    /// <summary>Two bars of the drums as the stage pieces play them, on the game's own drum patches, stored in one channel.</summary>
    private const string Drums = """
        piece Bgm/test
        tempo 200
        bar 8
        mono 1
        part drums  tom    level 1  room 0.2
        part rim    rim    level -6  room 0.25
        part brush  brush  level -4
        part shaker shaker level -9  room 0.1
        section A
        chords  C | C
        drums   b1! . b1 b1 e2 . b1 . | b1! . b1 b1 e2 [f#2? f#2] [e2? e2] [b1 b1]
        rim     . . x . . . x .
        brush   x - x - x - x -
        shaker  x [x? x?] x [x? x?] x [x? x?] x [x? x?]
        """;

    private const float FullScale = 32768;

    /// <summary>
    /// A stage piece's drums alone are 4 to 7 dB under the whole, so noise this far under them lies 21 dB and more under
    /// the piece. At half the bits this fixture's noise lay 14 dB under it; as stored, 19.7.
    /// </summary>
    private const double MostNoise = -17;

    [Fact]
    public void TheDrumLayerComesBackWithItsNoiseWellUnderIt()
    {
        var patches = Directory.EnumerateFiles(Path.Combine(Repository.Content, "sound"), "*.patch", SearchOption.AllDirectories)
            .SelectMany(file => PatchReader.Read(file, File.ReadAllText(file))).ToDictionary(patch => patch.Name);
        var score = ScoreReader.Read("drums.score", Drums, patches).Single();
        var written = SoundCheck.Render(score).Single();
        short[] heard = MusicFile.Decode(MusicEncoder.Encode(written, score.Loops));
        Assert.Equal(written.Length, heard.Length);
        var noise = new Stereo(written.Length);
        for (int i = 0; i < written.Length; i++)
        {
            noise.Left[i] = noise.Right[i] = (heard[i] / FullScale) - written.Left[i];
        }

        Assert.InRange(Loudness.Of(noise, score) - Loudness.Of(written, score), double.NegativeInfinity, MostNoise);
    }
}
