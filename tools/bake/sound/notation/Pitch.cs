namespace GlimraTile.Bake.Sound;

/// <summary>Pitches as key numbers: one a semitone, with middle C (c4) at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const int ConcertA = 69;
    private const string Letters = "C D EF G A B";

    public static double Frequency(double key) => 440 * Ratio(key - ConcertA);

    /// <summary>The key, with a fraction, of a frequency.</summary>
    public static double KeyOf(double hertz) => ConcertA + (Octave * Math.Log2(hertz / 440));

    public static double Ratio(double semitones) => Math.Pow(2, semitones / Octave);

    /// <summary>The note names that the light's effects sound over every stage piece: G, D, A and E.</summary>
    public static readonly int[] LightNotes = [7, 2, 9, 4];

    // The steps of a major scale above its tonic.
    private static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];

    public static bool InMajorScale(int tonic, int key) => MajorSteps.Contains((((key - tonic) % Octave) + Octave) % Octave);

    /// <summary>
    /// The tonic of a major scale that holds all these keys and the light's notes too, so that the light's effects
    /// sound in the key of the piece; the keys of F, C, G and D major hold those notes. Null if there is none.
    /// </summary>
    public static int? SharedScaleOf(IEnumerable<int> keys)
    {
        var names = keys.Select(key => key % Octave).Concat(LightNotes).ToHashSet();
        return Enumerable.Range(0, Octave).Cast<int?>()
            .FirstOrDefault(tonic => names.All(name => InMajorScale(tonic!.Value, name)));
    }

    /// <summary>The lowest key from <paramref name="floor"/> up that has the same name as <paramref name="key"/>.</summary>
    public static int AtOrAbove(int floor, int key) => floor + (((key - floor) % Octave) + Octave) % Octave;

    /// <summary>Reads a note such as "f#4"; null if it is none.</summary>
    public static int? Parse(string note) =>
        ReadName(note) is (int step, [>= '0' and <= '8' and var octave]) ? (octave - '0' + 1) * Octave + step : null;

    /// <summary>Reads a letter with its sharp or flat, as semitones above C, and returns what follows it.</summary>
    public static (int Step, string After)? ReadName(string text)
    {
        int step = text.Length == 0 ? -1 : Letters.IndexOf(char.ToUpperInvariant(text[0]));
        return step < 0 ? null : text[1..] switch
        {
            ['#', .. var after] => (step + 1, after),
            ['b', .. var after] => (step - 1, after),
            var after => (step, after),
        };
    }
}
