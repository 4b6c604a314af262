using GlimraTile.Engine;

namespace GlimraTile.Resources;

/// <summary>A value that moves linearly in time and lands exactly on its target.</summary>
internal struct Ramp(float from, float to, float seconds)
{
    private float secondsLeft = seconds;

    public float Value { get; private set; } = from;

    /// <summary>Moves on by one frame. True once the target is reached.</summary>
    public bool Advance()
    {
        if (Time.Delta >= secondsLeft)
        {
            Value = to;
            return true;
        }

        Value += (to - Value) * Time.Delta / secondsLeft;
        secondsLeft -= Time.Delta;
        return false;
    }
}
