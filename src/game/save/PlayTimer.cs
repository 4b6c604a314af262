using GlimraTile.Engine;

namespace GlimraTile.Save;

/// <summary>Counts the play time of the game in progress, in every scene.</summary>
public static class PlayTimer
{
    public const int UnitsPerSecond = 60;

    /// <summary>9999 hours, 59 minutes and 59 seconds.</summary>
    public const uint TIME_MAX = 2159999940;

    private static Kv.Task? task_;

    /// <summary>The part of a unit that earlier frames left over, so that the count is right at any frame rate.</summary>
    private static float fraction_;

    /// <summary>In sixtieths of a second. Starting or continuing a game sets it.</summary>
    public static long PlayTime { get; set; }

    public static void Create() => task_ = Kv.Task.Create(static () => Advance(Time.Delta), Kv.Priority.USER_TIMER);

    public static void Destroy()
    {
        task_?.Clear();
        task_ = null;
    }

    private static void Advance(float seconds)
    {
        fraction_ += seconds * UnitsPerSecond;
        int units = (int)fraction_;
        fraction_ -= units;
        if (PlayTime < TIME_MAX)
        {
            PlayTime = Math.Min(PlayTime + units, TIME_MAX);
        }
    }
}
