/*
 * Numbers the mission plate animation, whose markers tell an off loop from an on loop.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelectMission1.</summary>
public static class StageSelectMission1
{
    // Markers
    public const int IN = 0;
    /// <summary>
    /// OUT is 1 here, the value that LOOP has in StageSelect, so marker numbers cannot be shared
    /// between the two.
    /// </summary>
    public const int OUT = 1;
    public const int OFF_LOOP = 2;
    public const int ON_LOOP = 3;
    public const int ON_CURSOR = 4;

    // Layers
    public const int MISSION_PLATE_01_OFF = 0;
    public const int MISSION_PLATE_01_ON = 1;
    public const int ON_STAR3 = 2;
    public const int ON_STAR2 = 3;
    public const int ON_STAR = 4;
    public const int MISSION_PLATE_ADD = 5;
}
