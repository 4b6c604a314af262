namespace GlimraTile.Screens;

// What other scenes set to have this one open straight on a planet's mission list.
public sealed partial class Choice
{
    /// <summary>The player is coming back from a mission.</summary>
    public static bool JumpStageSelect { get; set; }

    /// <summary>The player is coming from the planet's opening demo.</summary>
    public static bool JumpStageSelectDemo { get; set; }
}
