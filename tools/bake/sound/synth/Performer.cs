/*
 * Renders the notes of one part into a stereo track. For each note, Play works out its time,
 * length and place, gets the sound from the synthesiser or from the cache, and mixes it in with
 * its own force. Lateness, take and force draw on one random sequence, so adding a draw or
 * changing their order alters the notes after it.
 */
namespace GlimraTile.Bake.Sound;

/// <summary>Plays a part as a person would: never quite on time or equally hard, and darker when softer.</summary>
internal sealed class Performer(Score score, Part part)
{
    private const double MostLateness = 0.009;
    private const double ForceSpread = 0.14;
    private const double PhraseSwell = 0.07;
    private const int BarsPerPhrase = 4;
    private const double HeldShare = 0.95;
    private const int Takes = 3;
    private const double PanPerOctave = 0.12;
    private const double AccentCutoff = 14000;

    // Seeded, so that every bake gives the same performance.
    private readonly Random random_ = new(score.Parts.IndexOf(part));
    /// <summary>
    /// Shared between notes, so Place must not change the sounds it is given.
    /// </summary>
    private readonly Dictionary<(int Key, double Held, int Take), Stereo> played_ = [];
    /// <summary>
    /// Taken at construction, so the part's notes must be complete by then; a part without notes
    /// gets 0.
    /// </summary>
    private readonly double middleKey_ = part.Notes.Select(note => (double)note.Key).DefaultIfEmpty().Average();
    private readonly int rate_ = score.Rate;

    public Stereo Play(int samples)
    {
        var track = new Stereo(samples);
        foreach (var note in part.Notes)
        {
            double start = TimeOf(note.Start);
            // Rounded to a millisecond so that notes of equal length share a cache entry. Lateness
            // is left out for the same reason.
            double held = Math.Round(Held(start, TimeOf(note.Start + note.Length)), 3);
            double lateness = score.Loops ? random_.NextDouble() * MostLateness : 0;
            double pan = Math.Clamp(part.Pan + (note.Key - middleKey_) / Pitch.Octave * PanPerOctave, -1, 1);
            Place(Sound(note.Key, held), track, (int)((start + lateness) * rate_), ForceOf(note), pan);
        }

        return track;
    }

    /// <summary>A note is let go a little before the next; a legato note only once the next has risen.</summary>
    private double Held(double start, double end) => part.Legato ? end - start + Synthesiser.RiseTime(part.Patch) : (end - start) * HeldShare;

    /// <summary>
    /// The delay grows from 0 on an even beat to all of Swing on an odd one. At 240 beats a minute
    /// and a swing of 0.2, beat 1 falls at 0.3 s instead of 0.25, and beat 2 stays at 0.5.
    /// </summary>
    private double TimeOf(double beat) => (beat + score.Swing * (1 - Math.Abs(beat % 2 - 1))) * 60 / score.BeatsPerMinute;

    private double ForceOf(Note note)
    {
        if (score.BeatsPerBar is not int beats)
        {
            return note.Force;
        }

        // Softest at the start of a phrase and loudest halfway: with 8 beats in a bar, 0.93 at
        // beat 0 and 1.07 at beat 16.
        double swell = -PhraseSwell * Math.Cos(Math.Tau * note.Start / (beats * BarsPerPhrase));
        return note.Force * (1 + swell + ForceSpread * (random_.NextDouble() - 0.5));
    }

    private Stereo Sound(int key, double held)
    {
        int take = part.Patch.Noises.Count > 0 ? random_.Next(Takes) : 0;
        if (!played_.TryGetValue((key, held, take), out var sound))
        {
            sound = played_[(key, held, take)] = Synthesiser.Play(part.Patch, key, held, rate_, take);
        }

        return sound;
    }

    private void Place(Stereo sound, Stereo track, int start, double force, double pan)
    {
        // Keeps the power equal across the field: pan -1 gives left 1 and right 0, and pan 0 gives
        // both about 0.71.
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        // A one-pole low-pass whose cutoff follows the square of the force: 14000 Hz at force 1,
        // 3500 Hz at 0.5.
        double openness = 1 - Math.Exp(-Math.Tau * AccentCutoff * force * force / rate_);
        double left = 0, right = 0;
        // What rings past the end of the track is dropped, so the track must be long enough for
        // any tail that is to be kept.
        for (int i = 0; i < sound.Length && start + i < track.Length; i++)
        {
            left += (sound.Left[i] - left) * openness;
            right += (sound.Right[i] - right) * openness;
            track.Left[start + i] += (float)(left * force * toLeft);
            track.Right[start + i] += (float)(right * force * toRight);
        }
    }
}
