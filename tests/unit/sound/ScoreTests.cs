/*
 * Checks how the text of a score becomes notes, and which rendered pieces the sound checks turn
 * away. Each test writes its score in place: Read joins a heading to a body, and Pad uses Read for
 * the eight-chord pad that several tests share. Some tests stop at the parsed score; others go on
 * to SoundCheck and look for their fault in the message of its refusal. The patches are read once
 * and shared, while layers are rendered anew for each case, so a test may spoil them.
 */
using GlimraTile.Bake;
using GlimraTile.Bake.Sound;

namespace GlimraTile.Tests.Sound;

public class ScoreTests
{
    private const string Heading = "piece Bgm/test\ntempo 228\nbar 4\npart a tone from C3\n";

    private static readonly Patch Tone = PatchReader.Read("test.patch", "patch tone\nharmonics 1 1 1\nrelease 1").Single();

    // A pad that rises as slowly as the game's do.
    private static readonly Patch Slow = PatchReader.Read("test.patch", "patch slow\nharmonics 1 0.3\nattack 0.6\nrelease 1").Single();

    // A struck tone that dies away, as an accompaniment's does.
    private static readonly Patch Pluck = PatchReader.Read("test.patch", "patch pluck\npartial 1 1 0.4\npartial 2 0.3 0.2\nrelease 0.3").Single();

    private static Score Read(string body, string heading = Heading) =>
        ScoreReader.Read("test.score", heading + body, new Dictionary<string, Patch> { ["tone"] = Tone, ["slow"] = Slow, ["pluck"] = Pluck }).Single();

    /// <summary>
    /// Eight chords of one 8-beat bar each make a loop of 64 beats, 16 seconds at tempo 240. The
    /// one bar of pad pattern serves all eight chords.
    /// </summary>
    private static Score Pad(string setting) =>
        Read($"chords C | F | Dm7 | G | Am | F | G | C\npad * - - - - - - -", $"piece Bgm/test\ntempo 240\nbar 8\npart pad slow from G3 {setting}\n");

    [Fact]
    public void NotesFollowTheirBarsChordsAndSections()
    {
        // The bracket splits beat 0 into F sharp and a rest of half a beat each. Two chords share
        // the first bar: R strikes C (48) at beat 1, and the tie over the change strikes G/B's
        // bass, B (59), instead of holding. F then gives D (62), the fifth of G. In section B one
        // Dm fills the bar, so the same pattern holds D (50) for two beats.
        var score = Read("section A\nchords C G/B\na [f#4 .] R - F # held over the change\nsection B like A\nchords Dm");

        (int, double, double)[] expected =
            [(66, 0, 0.5), (48, 1, 1), (59, 2, 1), (62, 3, 1), (66, 4, 0.5), (50, 5, 2), (57, 7, 1)];
        Assert.Equal(expected, score.Parts[0].Notes.Select(note => (note.Key, note.Start, note.Length)));
    }

    [Fact]
    public void ASectionMayChangeTheMetreForItselfAndTheSectionsLikeIt()
    {
        // A has two bars of 4, at 0 and 4; B has two of 3, at 8 and 11; C takes B's metre, at 14
        // and 17, and D takes A's, at 20 and 24, which ends the piece at 28.
        var score = Read("section A\nchords C | G\na R - - -\nsection B\nbar 3\nchords F | C\na R - -\nsection C like B\nsection D like A\nbar 4");

        Assert.Equal([0, 4, 8, 11, 14, 17, 20, 24], score.BarStarts);
        Assert.Equal(28, score.Beats);
        Assert.Equal([0, 4, 8, 11, 14, 17, 20, 24], score.Parts[0].Notes.Select(note => note.Start));
        var fault = Assert.Throws<BakeException>(() => Read("section A\nchords C\na R - - -\nsection B like A\nbar 3"));
        Assert.Contains("has 4 beats, not 3", fault.Message);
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
    public void ALegatoPartStrikesOnlyTheVoicesThatMoveAndRingsOnAcrossTheSeam()
    {
        var notes = Pad("legato").Parts[0].Notes;
        // A note may ring on past the end of the loop's 64 beats, and so into its start.
        bool Sounds(Note note, double beat) => new[] { beat, beat + 64 }.Any(at => note.Start <= at && at < note.Start + note.Length);

        foreach (int bar in Enumerable.Range(1, 7))
        {
            // Half a beat either side of the bar line shows what sounds before and after the
            // change. A voice that keeps its key must be one long note, so no struck key may
            // already be sounding.
            var before = notes.Where(note => Sounds(note, bar * 8 - 0.5)).ToList();
            var after = notes.Where(note => Sounds(note, bar * 8 + 0.5)).ToList();
            Assert.Equal(4, after.Count);
            Assert.All(after.Where(note => note.Start == bar * 8), struck => Assert.DoesNotContain(before, held => held.Key == struck.Key));
        }

        // C at the end and at the start: the last chord rings on into the first, which strikes nothing.
        Assert.DoesNotContain(notes, note => note.Start == 0);
        // One for each voice. Without this, the missing strike at beat 0 could as well mean that
        // the loop opens in silence.
        Assert.Equal(4, notes.Count(note => note.Start + note.Length > 64));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("legato", false)]
    public void APadStruckAgainOnEveryChordPumpsAndOneThatTiesDoesNot(string setting, bool pumps)
    {
        var score = Pad(setting);

        var check = Record.Exception(() => SoundCheck.Render(score));

        Assert.Equal(pumps, check?.Message.Contains("pumps") == true);
        // The tied pad must raise no fault of any kind; an unrelated refusal would otherwise pass
        // for a pad that does not pump.
        Assert.True(pumps || check is null, check?.Message);
    }

    /// <summary>One bar line that sags over 2 dB is refused however little the others do.</summary>
    [Theory]
    [InlineData(0.2, 2.1, true)]
    [InlineData(2.1, 2.1, true)]
    [InlineData(1.9, 1.9, false)]
    public void APadIsRefusedForItsWorstBarLineAsWellAsItsMean(double mean, double worst, bool pumps)
    {
        var score = Pad("legato");
        var layers = SoundCheck.Render(score);

        var check = Record.Exception(() => SoundCheck.Verify(score, layers, new Dictionary<Part, Dips> { [score.Parts[0]] = new(mean, worst) }));

        Assert.Equal(pumps, check?.Message.Contains("pumps") == true);
    }

    [Theory]
    [InlineData("part tune tone\npart counter tone\nchords C\na R - - -\ntune c4 d4 e4 .\ncounter g4 a4 b4 .", "counter-line above the tune")]
    [InlineData("part b tone layer 2 pan 0.4\nmono 2\nchords C\na R - - -\nb g3 - - -", "folds the panned \"b\" to the centre")]
    [InlineData("chords C | C | C\na R - - -", "make its beats a multiple of 19")]
    public void AScoreThatHidesItsLinesIsRefused(string body, string fault)
    {
        // The first two bodies open with more part lines, which carry on the heading's. The third
        // has 12 beats; at tempo 228 a beat lasts 60/228, or 5/19, of a second, and 12 is no
        // multiple of 19.
        var score = Read(body);

        Assert.Contains(fault, Assert.Throws<BakeException>(() => SoundCheck.Render(score)).Message);
    }

    /// <summary>
    /// An effect is judged as softly as the game ever plays it: played soft, at the effect volume twice over, it is 6 dB
    /// under the same effect played full, and either way it must stand 3 dB over the loudest bed that the bake allows.
    /// </summary>
    [Theory]
    [InlineData(-18.5, "soft", true)]
    [InlineData(-20.5, "soft", false)]
    [InlineData(-20.5, "full soft", false)]
    [InlineData(-20.5, "full", true)]
    [InlineData(-26.5, "full", false)]
    public void AnEffectIsJudgedAsSoftlyAsTheGamePlaysIt(double loudness, string played, bool heard)
    {
        // With 6 dB off for soft play, -18.5 is judged at -24.5 and heard, while -20.5 falls to
        // -26.5 and is not. Played full, -20.5 stands as it is and is heard. "full soft" fails at
        // -20.5 because the softer way decides.
        var effect = Read($"a c5", $"piece Se/test\nplayed {played}\ntempo 600\nlength 0.5\nloudness {loudness}\npart a tone\n");

        var check = Record.Exception(() => SoundCheck.Render(effect));

        Assert.Equal(heard, check is null);
        Assert.True(heard || check!.Message.Contains("over the loudest bed"), check?.Message);
    }

    [Fact]
    public void AnEffectMustSayHowTheGamePlaysIt()
    {
        // At -10 the effect would be loud enough however it is played, which leaves the missing
        // "played" line as the reason for the refusal.
        var effect = Read($"a c5", $"piece Se/test\ntempo 600\nlength 0.5\nloudness -10\npart a tone\n");

        Assert.Contains("how the game plays it", Assert.Throws<BakeException>(() => SoundCheck.Render(effect)).Message);
    }

    /// <summary>
    /// A stage piece's bed carries the tune's opening phrase in its own notes, no softer than the accompaniment, and each
    /// layer that the stage adds is heard to arrive.
    /// </summary>
    [Theory]
    [InlineData("c5 d5 e5 g5 | f5 a5 - . | g5 - e5 d5 | c5 - - .", -4, 2, null)]
    [InlineData("c4 d4 e4 g4 | f4 a4 - . | g4 - e4 d4 | c4 - - .", -4, 2, "plays the tune's first 4 bars")]
    [InlineData("c5 d5 e5 g5 | f5 a5 - . | g5 - e5 d5 | . . . .", -4, 2, "plays the tune's first 4 bars")]
    [InlineData("c5 d5 e5 g5 | f5 a5 - . | g5 - e5 d5 | c5 - - .", -8, 2, "under the accompaniment")]
    [InlineData("c5 d5 e5 g5 | f5 a5 - . | g5 - e5 d5 | c5 - - .", -4, -8, "grows by only 0")]
    public void AStagePieceCarriesItsTuneInTheBedAndGrowsWithEachLayer(string echo, double echoLevel, double drumLevel, string? fault)
    {
        // The echo's two lines run on from each other, four bars of phrase and four of rest, while
        // the tune's four bars come round twice. Each failing case spoils one thing: the echo's
        // octave, its last bar, its level, or the drum's level. The blank line at the end of the
        // heading gives it the line break that must come before the body.
        var score = Read(
            $"""
            chords C | F | G | C | C | F | G | C
            pad * - - -
            comp 1 2 3 4
            echo {echo}
            echo . . . . | . . . . | . . . . | . . . .
            tune c5 d5 e5 g5 | f5 a5 - . | g5 - e5 d5 | c5 - - .
            drum c3 . c3 .
            counter e4 - - - | c4 - - - | b3 - - - | c4 - - -
            """,
            $"""
            piece Bgm/test
            tempo 240
            bar 4
            part pad slow layer 1 level -9 from C3 legato
            part comp pluck layer 1 level -4 from C4
            part echo tone layer 1 level {echoLevel}
            part tune tone layer 2 level 3
            part drum tone layer 3 level {drumLevel}
            part counter tone layer 4 level 2

            """);

        var check = Record.Exception(() => SoundCheck.Render(score));

        Assert.True(fault is null ? check is null : check?.Message.Contains(fault) == true, check?.Message);
    }

    /// <summary>A stage piece keeps to a major scale that holds the light's notes G, D, A and E: F, C, G or D major.</summary>
    [Theory]
    [InlineData("c4 d4 e4 f4 g4 a4 b4", 0)]
    [InlineData("c4 f#4", 7)]
    [InlineData("bb3 c4 f4", 5)]
    [InlineData("b3 c#4 f#4", 2)]
    [InlineData("g#4 b4", null)]
    [InlineData("eb4 c4", null)]
    public void APieceLiesInAScaleThatHoldsTheLightsNotes(string notes, int? tonic)
    {
        // The answer is the tonic in semitones above C: 0, 7, 5 and 2 for C, G, F and D. Of these
        // four scales only F holds B flat, hence 5; none holds G sharp or E flat, hence null.
        Assert.Equal(tonic, Pitch.SharedScaleOf(notes.Split(' ').Select(note => Pitch.Parse(note)!.Value)));
    }

    /// <summary>Two pieces that dwell on the same notes are alike in whatever octave and order; a tritone apart, they are not.</summary>
    [Fact]
    public void PiecesOnTheSameNotesAreAlikeAndPiecesInFarKeysAreNot()
    {
        double[] Profile(string line) => SoundFigures.WrittenProfile(Read($"chords C | F | G | C\na {line}"));
        double[] tune = Profile("c4 e4 g4 c5 | f4 a4 c5 f5 | g4 b4 d5 g4 | c5 g4 e4 c4");
        double[] moved = Profile("c5 g4 e5 c4 | f4 c5 a4 f5 | g4 d5 b4 g5 | c4 e4 g5 c5");
        double[] far = Profile("f#4 a#4 c#5 f#5 | b4 d#5 f#5 b4 | c#5 f5 g#5 c#5 | f#5 c#5 a#4 f#4");

        Assert.InRange(SoundFigures.Correlation(tune, moved), SoundCheck.MostAlike, 1);
        Assert.InRange(SoundFigures.Correlation(tune, far), -1, 0);
    }

    [Fact]
    public void PartialsTooHighForTheRateAreLeftOut()
    {
        // C8 lies near 4186 Hz, and a rate of 16000 holds nothing above 8000 Hz. The tone's second
        // partial would fall at about 8372 Hz, so only its fundamental is left and the samples
        // must match the sine's.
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
        // At tempo 240 the four beats last exactly one second. Both parts rest for two beats and
        // then hold their note to the end of the bar, so the release rings over the seam into the
        // loop's start.
        var score = Read("part b tone layer 2\nchords C\na . . R -\nb . . g3 -", Heading.Replace("tempo 228", "tempo 240"));
        var layers = Mixdown.Render(score);
        SoundCheck.Verify(score, layers);

        switch (fault)
        {
            case "clicks at its seam": Array.Clear(layers[0].Left, 0, 1000); break;
            case "is silent": layers[1].Scale(0); break;
            // Each sample fits under full scale alone, but together they reach 1.2.
            case "clips with 2 layers": layers[0].Left[5000] = layers[1].Left[5000] = 0.6f; break;
            case "different lengths": layers[1] = new Stereo(100); break;
            default: layers[0].Scale(2); break;
        }

        Assert.Contains(fault, Assert.Throws<BakeException>(() => SoundCheck.Verify(score, layers)).Message);
    }
}
