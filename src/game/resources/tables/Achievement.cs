namespace GlimraTile.Resources;

/// <summary>Judges an achievement against the play that has just ended.</summary>
public static class Achievement
{
    private const int HundredthsPerMinute = 6000;

    /// <param name="type">An <see cref="Id.ACHIEVEMENT_TEXT"/>.</param>
    /// <param name="count">The threshold: steps or minutes.</param>
    public static bool IsAchievement(int type, int count) => (Id.ACHIEVEMENT_TEXT)type switch
    {
        Id.ACHIEVEMENT_TEXT.STEP => Work.Gamebuf.StepCount <= count,
        Id.ACHIEVEMENT_TEXT.NO_UNDO => Work.Gamebuf.ReturnCount == 0,
        Id.ACHIEVEMENT_TEXT.NO_DEAD => Work.Gamebuf.DeadCount == 0,
        Id.ACHIEVEMENT_TEXT.NO_KICK => Work.Gamebuf.KickCount == 0,
        Id.ACHIEVEMENT_TEXT.TIME or Id.ACHIEVEMENT_TEXT.LIMIT => Work.Gamebuf.TimeCount <= count * HundredthsPerMinute,
        _ => false,
    };
}
