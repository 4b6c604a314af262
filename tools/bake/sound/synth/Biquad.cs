namespace GlimraTile.Bake.Sound;

/// <summary>A two-pole filter in state-variable form, which stays stable while its frequency sweeps.</summary>
internal struct Biquad
{
    private double tuning_;
    private double damping_;
    private double band_;
    private double low_;

    public Biquad(double frequency, double sharpness, int rate) => Tune(frequency, sharpness, rate);

    public void Tune(double frequency, double sharpness, int rate)
    {
        tuning_ = Math.Tan(Math.PI * Math.Min(frequency / rate, 0.45));
        damping_ = 1 / sharpness;
    }

    /// <summary>Takes one sample. The band output has unit gain at the centre.</summary>
    public (double Band, double High) Step(double input)
    {
        double high = (input - (damping_ + tuning_) * band_ - low_) / (1 + tuning_ * (damping_ + tuning_));
        double band = tuning_ * high + band_;
        band_ = band + tuning_ * high;
        low_ += 2 * tuning_ * band;
        return (band * damping_, high);
    }
}
