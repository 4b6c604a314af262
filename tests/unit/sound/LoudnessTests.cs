using GlimraTile.Bake.Sound;

namespace GlimraTile.Tests.Sound;

/// <summary>The meter against signals whose loudness is known by construction.</summary>
public class LoudnessTests
{
    private const int Rate = 48000;

    /// <summary>A sine at so many dB below full scale, for so many seconds, in the left channel or in both.</summary>
    private static Stereo Sine(double hertz, double decibels, double seconds, bool both = true)
    {
        var sound = new Stereo((int)(seconds * Rate));
        double gain = Decibels.ToGain(decibels);
        for (int i = 0; i < sound.Length; i++)
        {
            sound.Left[i] = (float)(gain * Math.Sin(Math.Tau * hertz * i / Rate));
            sound.Right[i] = both ? sound.Left[i] : 0;
        }

        return sound;
    }

    private static Stereo Then(Stereo first, Stereo second)
    {
        var joined = new Stereo(first.Length + second.Length);
        foreach (var (to, (a, b)) in joined.Channels.Zip(first.Channels.Zip(second.Channels)))
        {
            a.CopyTo(to, 0);
            b.CopyTo(to, a.Length);
        }

        return joined;
    }

    /// <summary>A 1 kHz sine at full scale in both channels reads 0 LUFS; in one channel, 3 dB less.</summary>
    [Theory]
    [InlineData(-20, true, -20)]
    [InlineData(-3, true, -3)]
    [InlineData(-20, false, -23.01)]
    public void ASineAtOneKilohertzReadsItsLevel(double level, bool stereo, double lufs)
    {
        Assert.Equal(lufs, Loudness.Integrated(Sine(1000, level, 5, stereo), Rate), 1);
        Assert.Equal(lufs, Loudness.Moment(Sine(1000, level, 0.5, stereo), Rate), 1);
    }

    /// <summary>The weighting lifts the treble by 4 dB and all but drops the deepest bass.</summary>
    [Fact]
    public void TheWeightingFavoursTrebleOverBass()
    {
        Assert.InRange(Loudness.Integrated(Sine(8000, -20, 3), Rate), -17, -16.3);
        Assert.InRange(Loudness.Integrated(Sine(20, -20, 3), Rate), -40, -30);
    }

    /// <summary>
    /// Silence does not count, nor a passage far quieter than the rest; a passage a little quieter does. The blocks that
    /// straddle the change read a little under the loud half.
    /// </summary>
    [Theory]
    [InlineData(-200, -20)]
    [InlineData(-45, -20)]
    [InlineData(-26, -22.0)]
    public void TheGatesLeaveOutWhatIsTooQuietToJudge(double quieter, double lufs)
    {
        var sound = Then(Sine(1000, -20, 4), Sine(1000, quieter, 4));

        Assert.Equal(lufs, Loudness.Integrated(sound, Rate), 0.25);
    }
}
