using GlimraTile.Bake.Sound;
using GlimraTile.Puzzle;

namespace GlimraTile.Content;

/// <summary>Renders every score under content/sound, one job a file, and checks that the game's lists are covered.</summary>
internal sealed class SoundRecipe : IRecipe
{
    private const string Folder = "sound";

    // While a layer is rendered, the finished layers are held beside the mix, the room's send, one part's track, the
    // notes that it has played and the room's reflections, each of them two channels of 4-byte samples.
    private const int HeldBesideLayers = 6;
    private const int BytesPerFrame = 2 * sizeof(float);
    private const double Megabyte = 1 << 20;

    /// <summary>What Wick does, which is heard over a stage's music.</summary>
    private static readonly Id.Se[] WickEffects =
        [Id.Se.MOVE, Id.Se.JUMP, Id.Se.LIFT, Id.Se.PUT, Id.Se.PUSH, Id.Se.ROT, Id.Se.MISS, Id.Se.UNDO, Id.Se.REDO];

    public void Plan(BakePlan plan)
    {
        foreach (string file in ScoreFiles())
        {
            plan.Add(file, Megabytes(file), output => Render(file, output));
        }

        plan.Add("sound/catalogue", _ => CheckCatalogue());
        plan.Add("sound/tempos", _ => CheckTempos());
        plan.Add("sound/stage-voices", _ => CheckStageVoices());
        plan.Add("sound/likeness", _ => CheckLikeness());
    }

    public static string[] ScoreFiles() => Sources.List(Folder, "*.score");

    public static List<Score> ReadScores(string file)
    {
        var patches = Sources.List(Folder, "*.patch")
            .SelectMany(patchFile => PatchReader.Read(patchFile, Sources.ReadText(patchFile)))
            .ToDictionary(patch => patch.Name);
        return ScoreReader.Read(file, Sources.ReadText(file), patches);
    }

    /// <summary>The most memory that rendering a file's scores holds at once.</summary>
    private static int Megabytes(string file)
    {
        try
        {
            double most = ReadScores(file).Max(score => (double)(score.Layers + HeldBesideLayers) * score.Samples * BytesPerFrame);
            return (int)Math.Ceiling(most / Megabyte);
        }
        catch (BakeException)
        {
            // The job itself reports the fault; until then it is taken to be as large as the largest.
            return int.MaxValue;
        }
    }

    private static void Render(string file, BakeOutput output)
    {
        foreach (var score in ReadScores(file))
        {
            var layers = SoundCheck.Render(score);
            // Coding takes a third of a piece's time, and holds less than the rendering did, so the layers are coded side by side.
            var files = new (string Path, byte[] Bytes)[layers.Length];
            Parallel.For(0, layers.Length, index => files[index] = SoundFile.Encode(score, index + 1, layers[index]));
            foreach (var (path, bytes) in files)
            {
                output.Write(path, bytes);
            }
        }
    }

    /// <summary>The game counts beats by a table of its own; against any other tempo, layers would enter off the beat.</summary>
    private static void CheckTempos()
    {
        var scores = ScoreFiles().SelectMany(ReadScores).ToDictionary(score => score.LayerPath(1));
        foreach ((Id.Bgm first, float beat) in GameSound.Pieces)
        {
            if (scores.GetValueOrDefault(Asset.Resource.BgmPath[(int)first]) is { } score && 60f / score.BeatsPerMinute != beat)
            {
                throw score.Line.Fault($"the game plays this piece at tempo {60 / beat:0}, not {score.BeatsPerMinute}");
            }
        }
    }

    /// <summary>
    /// The light's effects fall on the beat of the music and Wick's come at any moment of it; either would be taken for a
    /// note of the music if it shared an instrument with a stage piece.
    /// </summary>
    private static void CheckStageVoices()
    {
        var scores = ScoreFiles().SelectMany(ReadScores).ToList();
        var heard = Enumerable.Range((int)GameSound.SE_FIRST, GameSound.SE_MAX).Select(id => (Id.Se)id).Concat(WickEffects)
            .Select(id => Asset.Resource.SePath[(int)id]).ToHashSet();
        var voices = scores.Where(score => heard.Contains(score.Path)).SelectMany(score => score.Parts).ToList();
        foreach (var part in scores.Where(SoundCheck.IsStagePiece).SelectMany(score => score.Parts))
        {
            if (voices.Find(voice => voice.Patch == part.Patch) is { } effect)
            {
                throw part.Line.Fault($"\"{part.Name}\" plays {part.Patch.Name}, which an effect heard over the stages uses (at {effect.Line.Place})");
            }
        }
    }

    /// <summary>No two stage pieces may be taken for each other by the notes that they dwell on.</summary>
    private static void CheckLikeness()
    {
        var pieces = ScoreFiles().SelectMany(ReadScores).Where(SoundCheck.IsStagePiece).OrderBy(score => score.Path, StringComparer.Ordinal).ToList();
        foreach (var (index, piece) in pieces.Index())
        {
            foreach (var other in pieces.Skip(index + 1))
            {
                double likeness = SoundFigures.Correlation(SoundFigures.WrittenProfile(piece), SoundFigures.WrittenProfile(other));
                if (likeness > SoundCheck.MostAlike)
                {
                    throw piece.Line.Fault($"dwells on the same notes as {other.Path} ({other.Line.Place}): their profiles correlate"
                        + $" {likeness:0.00}, over {SoundCheck.MostAlike}");
                }
            }
        }
    }

    private static void CheckCatalogue()
    {
        HashSet<string> wanted = [.. Asset.Resource.SePath, .. Asset.Resource.BgmPath];
        foreach (var score in ScoreFiles().SelectMany(ReadScores))
        {
            foreach (string path in Enumerable.Range(1, score.Layers).Select(score.LayerPath))
            {
                if (!wanted.Remove(path))
                {
                    throw score.Line.Fault($"{path} is made twice, or is not a sound that the game loads");
                }
            }
        }

        if (wanted.Count > 0)
        {
            throw new BakeException($"no score makes {string.Join(", ", wanted)}");
        }
    }
}
