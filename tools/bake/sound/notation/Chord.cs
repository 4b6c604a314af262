namespace GlimraTile.Bake.Sound;

/// <summary>A chord symbol. The root and bass are semitones above C; the four tones are semitones above the root.</summary>
public sealed record Chord(int Root, int Bass, int[] Tones)
{
    private const int CentreAboveFloor = 7;
    private const int SemitoneClashCost = 9;
    private const int WideGap = 9;
    private const int WideGapCost = 6;

    // The third (or what stands for it) comes first, then the fifth. Ninth chords leave the root to the bass.
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [4, 7, 0, 0],
        ["m"] = [3, 7, 0, 0],
        ["6"] = [4, 7, 9, 0],
        ["m6"] = [3, 7, 9, 0],
        ["7"] = [4, 7, 10, 0],
        ["m7"] = [3, 7, 10, 0],
        ["maj7"] = [4, 7, 11, 0],
        ["add9"] = [4, 7, 2, 0],
        ["m9"] = [3, 7, 10, 2],
        ["maj9"] = [4, 7, 11, 2],
        ["sus4"] = [5, 7, 0, 0],
        ["7sus4"] = [5, 7, 10, 0],
    };

    public int Third => Root + Tones[0];

    public int Fifth => Root + Tones[1];

    /// <summary>Reads a symbol such as "Fmaj7" or "C/E"; null if it is none.</summary>
    public static Chord? Parse(string symbol)
    {
        string[] halves = symbol.Split('/', 2);
        if (Pitch.ReadName(halves[0]) is not (int root, string quality) || !Qualities.TryGetValue(quality, out int[]? tones))
        {
            return null;
        }

        if (halves.Length == 1)
        {
            return new Chord(root, root, tones);
        }

        return Pitch.ReadName(halves[1]) is (int bass, "") ? new Chord(root, bass, tones) : null;
    }

    /// <summary>Four rising keys from the floor up, moving as little as they can from the voicing before.</summary>
    public int[] Voice(int floor, int[]? before) =>
        Enumerable.Range(0, 1 << Tones.Length)
            .Select(raised => Spread(floor, raised))
            .Where(keys => keys.Distinct().Count() == keys.Length)
            .MinBy(keys => Roughness(keys) + Drift(keys, floor) + Movement(keys, before))!;

    private int[] Spread(int floor, int raised) =>
        [.. Tones.Select((tone, i) => Pitch.AtOrAbove(floor, Root + tone) + (raised >> i & 1) * Pitch.Octave).Order()];

    private static int Roughness(int[] keys) =>
        keys.Zip(keys.Skip(1), (low, high) => high - low)
            .Sum(gap => gap == 1 ? SemitoneClashCost : gap > WideGap ? WideGapCost : 0);

    private static int Drift(int[] keys, int floor) => Math.Abs(keys.Sum() - (floor + CentreAboveFloor) * keys.Length);

    private static int Movement(int[] keys, int[]? before) => before?.Zip(keys, (from, to) => Math.Abs(to - from)).Sum() ?? 0;
}
