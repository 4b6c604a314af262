namespace GlimraTile.Bake.Sound;

/// <summary>A biquad in direct form I, its feedback coefficients normalised, for filters given by their coefficients.</summary>
internal sealed class FilterSection(double b0, double b1, double b2, double a1, double a2)
{
    private double x1_, x2_, y1_, y2_;

    public double Step(double x)
    {
        double y = (b0 * x) + (b1 * x1_) + (b2 * x2_) - (a1 * y1_) - (a2 * y2_);
        (x2_, x1_, y2_, y1_) = (x1_, x, y1_, y);
        return y;
    }
}
