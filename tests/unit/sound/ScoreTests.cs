using GlimraTile.Bake;
using GlimraTile.Bake.Sound;

namespace GlimraTile.Tests.Sound;

public class ScoreTests
{
    private const string Heading = "piece Bgm/test\ntempo 228\nbar 4\npart a tone from C3\n";

    private static readonly Patch Tone = PatchReader.Read("test.patch", "patch tone\nharmonics 1 1 1\nrelease 1").Single();

    private static Score Read(string body) =>
        ScoreReader.Read("test.score", Heading + body, new Dictionary<string, Patch> { ["tone"] = Tone }).Single();

    [Fact]
    public void NotesFollowTheirBarsChordsAndSections()
    {
        var score = Read("section A\nchords C G/B\na [f#4 .] R - F # held over the change\nsection B like A\nchords Dm");

        (int, double, double)[] expected =
            [(66, 0, 0.5), (48, 1, 1), (59, 2, 1), (62, 3, 1), (66, 4, 0.5), (50, 5, 2), (57, 7, 1)];
        Assert.Equal(expected, score.Parts[0].Notes.Select(note => (note.Key, note.Start, note.Length)));
    }

    [Theory]
    [InlineData("a c4 - -", "3 beats")]
    [InlineData("a c4 . - .", "no note before it")]
    [InlineData("a h4 . . .", "neither a note")]
    [InlineData("a R - - - | R - - -", "do not fill")]
    [InlineData("chords Cx", "not a chord")]
    [InlineData("b c4 . . .", "neither a setting nor a part")]
    public void AMistakeIsReportedWithItsLine(string line, string message)
    {
        var fault = Assert.Throws<BakeException>(() => Read("chords C\n" + line));

        Assert.Contains(message, fault.Message);
        Assert.Equal(6, fault.Place?.Line);
    }

    [Fact]
    public void PartialsTooHighForTheRateAreLeftOut()
    {
        var fundamental = PatchReader.Read("test.patch", "patch sine\nharmonics 1\nrelease 1").Single();
        int key = Pitch.Parse("c8")!.Value;

        Assert.Equal(Synthesiser.Play(fundamental, key, 0.1, 16000, 0).Left, Synthesiser.Play(Tone, key, 0.1, 16000, 0).Left);
    }

    [Theory]
    [InlineData("clicks at its seam")]
    [InlineData("is silent")]
    [InlineData("clips with 2 layers")]
    [InlineData("different lengths")]
    [InlineData("from the loudness")]
    public void ARenderedLoopPassesTheChecksUntilItIsSpoiled(string fault)
    {
        var score = Read("part b tone layer 2\nchords C\na . . R -\nb . . g3 -");
        var layers = Mixdown.Render(score);
        SoundCheck.Verify(score, layers);

        switch (fault)
        {
            case "clicks at its seam": Array.Clear(layers[0].Left, 0, 1000); break;
            case "is silent": layers[1].Scale(0); break;
            case "clips with 2 layers": layers[0].Left[5000] = layers[1].Left[5000] = 0.6f; break;
            case "different lengths": layers[1] = new Stereo(100); break;
            default: layers[0].Scale(2); break;
        }

        Assert.Contains(fault, Assert.Throws<BakeException>(() => SoundCheck.Verify(score, layers)).Message);
    }
}
