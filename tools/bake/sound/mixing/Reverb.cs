namespace GlimraTile.Bake.Sound;

/// <summary>A room: eight delay lines that feed one another, losing their treble first.</summary>
internal static class Reverb
{
    private const double LowCut = 220;
    private const double Damping = 4800;
    private const double OutputGain = 0.42;

    private static readonly double[] DiffuserSeconds = [0.0047, 0.0036, 0.0127, 0.0093];
    private static readonly double[] LineSeconds = [0.0297, 0.0371, 0.0411, 0.0479, 0.0563, 0.0677, 0.0793, 0.0971];

    /// <summary>Returns the reflections alone. They fall by 60 dB in the given seconds.</summary>
    public static Stereo Of(Stereo input, double seconds, int rate)
    {
        var diffusers = DiffuserSeconds.Select(delay => new DelayLine(delay, rate)).ToArray();
        var lines = LineSeconds.Select(delay => new DelayLine(delay, rate)).ToArray();
        double[] losses = [.. lines.Select(line => Math.Pow(Decibels.DecayPerSample(seconds, rate), line.Length))];
        double[] echoes = new double[lines.Length];
        double openness = 1 - Math.Exp(-Math.Tau * Damping / rate);
        var lowCut = new Biquad(LowCut, Math.Sqrt(0.5), rate);
        var output = new Stereo(input.Length);
        for (int i = 0; i < input.Length; i++)
        {
            double sample = lowCut.Step((input.Left[i] + input.Right[i]) / 2).High;
            foreach (var diffuser in diffusers)
            {
                sample = diffuser.Diffuse(sample);
            }

            double sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                echoes[n] += (lines[n].Oldest * losses[n] - echoes[n]) * openness;
                sum += echoes[n];
            }

            // Taking twice the mean from each echo mixes all lines into all others and keeps their energy.
            for (int n = 0; n < lines.Length; n++)
            {
                lines[n].Push(sample + echoes[(n + 1) % lines.Length] - 2 * sum / lines.Length);
            }

            output.Left[i] = (float)((echoes[0] - echoes[2] + echoes[5] - echoes[7]) * OutputGain);
            output.Right[i] = (float)((echoes[1] - echoes[3] + echoes[4] - echoes[6]) * OutputGain);
        }

        return output;
    }
}
