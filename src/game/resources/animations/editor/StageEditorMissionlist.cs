/*
 * Numbers the mission list animation's markers and layers in two separate ranges from 0, so a bare
 * 2 may mean CHOICE_UP or SCROLLBAR_BASE depending on where it is used.
 */
namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorMissionlist.</summary>
public static class StageEditorMissionlist
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int CHOICE_UP = 2;
    public const int CHOICE_DOWN = 3;
    /// <summary>
    /// OUT is 4 here because the two choice markers take 2 and 3; in StageEditorMenu it is 2.
    /// </summary>
    public const int OUT = 4;

    // Layers
    public const int BG = 0;
    public const int POSITION_MISSIONLIST_BASE = 1;
    public const int SCROLLBAR_BASE = 2;
    public const int POSITION_CURSOR = 3;
    public const int CAPTION = 4;
    public const int TEXTCAPTION = 5;
    public const int SCROLLBAR_REGION = 6;
}
