namespace GlimraTile.Bake;

/// <summary>One of a mission's three achievements. The count is in steps or minutes, and 0 for the kinds without one.</summary>
public readonly record struct StageAchievement(Id.ACHIEVEMENT_TEXT Kind, int Count = 0);
