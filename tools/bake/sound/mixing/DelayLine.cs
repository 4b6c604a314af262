namespace GlimraTile.Bake.Sound;

internal sealed class DelayLine(double seconds, int rate)
{
    private const double Diffusion = 0.6;

    // An odd length keeps the echoes of different lines from piling up on the same samples.
    private readonly double[] samples_ = new double[(int)(seconds * rate) | 1];
    private int position_;

    public int Length => samples_.Length;

    public double Oldest => samples_[position_];

    public void Push(double sample)
    {
        samples_[position_] = sample;
        position_ = position_ + 1 == samples_.Length ? 0 : position_ + 1;
    }

    /// <summary>Uses the line as an all-pass filter, which smears an attack without colouring it.</summary>
    public double Diffuse(double input)
    {
        double fed = input + Oldest * Diffusion;
        double output = Oldest - fed * Diffusion;
        Push(fed);
        return output;
    }
}
