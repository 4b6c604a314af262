/*
 * Names the states and parts of the planet selection animation as plain int constants. Markers and
 * layers are numbered separately from 0, so a value such as 3 is L_TURN as a marker but
 * ICON_PLANET_2 as a layer.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/PlanetSerect.</summary>
public static class PlanetSerect
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int SELECT = 2;
    public const int L_TURN = 3;
    public const int R_TURN = 4;
    public const int OUT = 5;
    /// <summary>
    /// Each skip marker is its plain turn plus 3: L_TURN 3 gives 6, and R_TURN 4 gives 7.
    /// </summary>
    public const int L_TURN_SKIP = 6;
    public const int R_TURN_SKIP = 7;

    // Layers
    public const int ICON_PLANET_5 = 0;
    public const int ICON_PLANET_4 = 1;
    public const int ICON_PLANET_3 = 2;
    public const int ICON_PLANET_2 = 3;
    public const int ICON_PLANET_1 = 4;
    public const int PLANET_ANIMATION = 5;
    public const int CURSOR_R = 6;
    public const int CURSOR_L = 7;
    public const int CURSOR = 8;
    public const int PLANET_WINDOW = 9;
    public const int CONTENTANIMATION = 10;
    /// <summary>
    /// MISSION_n is 17 - n, so a loop over missions must count down from MISSION_1 at 16.
    /// </summary>
    public const int MISSION_6 = 11;
    public const int MISSION_5 = 12;
    public const int MISSION_4 = 13;
    public const int MISSION_3 = 14;
    public const int MISSION_2 = 15;
    public const int MISSION_1 = 16;
    public const int PLANET_RANK = 17;
    public const int RANK = 18;
    public const int PLANET_NAME = 19;
    public const int ACHIEVEMENT_STAR = 20;
    /// <summary>
    /// SLASH_POS splits this run, so no single offset covers it: 04 and 03 are 25 - n, while 02 and
    /// 01 are 26 - n.
    /// </summary>
    public const int TEXT_32PX_04 = 21;
    public const int TEXT_32PX_03 = 22;
    public const int SLASH_POS = 23;
    public const int TEXT_32PX_02 = 24;
    public const int TEXT_32PX_01 = 25;
    public const int TEXT_24PX = 26;
    public const int PAGE_TITLE = 27;
}
