namespace GlimraTile.Bake.Sound;

/// <summary>Pitches as key numbers: one a semitone, with middle C (c4) at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const int ConcertA = 69;
    private const string Letters = "C D EF G A B";

    public static double Frequency(double key) => 440 * Ratio(key - ConcertA);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / Octave);

    /// <summary>Whether a key lies in the scale that the stage pieces and the light effects share: the white keys.</summary>
    public static bool InSharedScale(int key) => Letters[key % Octave] != ' ';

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
