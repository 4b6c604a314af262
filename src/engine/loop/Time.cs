namespace GlimraTile.Engine;

/// <summary>The game's time, which advances in fixed steps whatever the display's rate.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The real length of a step, in seconds.</summary>
    public const float UnscaledDelta = 1f / StepsPerSecond;

    /// <summary>Game seconds per real second.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The length of a step in game seconds.</summary>
    public static float Delta => UnscaledDelta * Scale;

    /// <summary>The steps begun since the loop started.</summary>
    public static long StepCount { get; internal set; }

    /// <summary>The seconds that those steps stand for, unscaled.</summary>
    public static double Elapsed => (double)StepCount / StepsPerSecond;
}
