namespace GlimraTile.Bake.Sound;

/// <summary>A rise that starts without a corner, times an exponential decay.</summary>
internal struct Envelope(double attack, double decay, int rate)
{
    private const double TimeConstantsPerAttack = 3;

    private readonly double rise_ = 1 - Math.Exp(-TimeConstantsPerAttack / (attack * rate));
    private readonly double fall_ = Decibels.DecayPerSample(decay, rate);
    private double risen_;

    /// <summary>What the decay has left, from 1 down to 0.</summary>
    public double Remaining { get; private set; } = 1;

    public double Next()
    {
        double level = risen_ * risen_ * Remaining;
        risen_ += (1 - risen_) * rise_;
        Remaining *= fall_;
        return level;
    }
}
