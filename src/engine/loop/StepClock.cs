namespace GlimraTile.Engine;

/// <summary>Turns real time into fixed steps, so that the game runs at one speed on every display. Times are in seconds.</summary>
public sealed class StepClock(double start)
{
    /// <summary>After a longer stall the lost time is given up, not raced through.</summary>
    public const int MostStepsPerFrame = 6;

    private const double StepLength = 1.0 / Time.StepsPerSecond;

    // A display near the step rate keeps the loop about one step late. Catching up only well beyond that stops its
    // jitter from turning into frames of two steps and none.
    private const double TolerableLag = 1.5 * StepLength;

    private double nextStep = start;

    public double TimeToNextStep(double now) => Math.Max(nextStep - now, 0);

    /// <summary>How many steps to run before the next frame is drawn.</summary>
    public int TakeSteps(double now)
    {
        double lag = now - nextStep;
        int steps = lag < 0 ? 0 : lag < TolerableLag ? 1 : (int)(lag / StepLength) + 1;
        nextStep += steps * StepLength;
        return Math.Min(steps, MostStepsPerFrame);
    }
}
