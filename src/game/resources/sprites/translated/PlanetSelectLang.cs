/*
 * Names the texture indices of the PlanetSelectLang atlas: a grid of mission sprites, then the
 * planet names.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas PlanetSelectLang, in every language.</summary>
public static class PlanetSelectLang
{
    /// <summary>
    /// With three sprites to each first number, MISSIONa_b is 3 * (a - 1) + (b - 1): MISSION4_2 is
    /// 9 + 1 = 10.
    /// </summary>
    public const int MISSION1_1 = 0;
    public const int MISSION1_2 = 1;
    public const int MISSION1_3 = 2;
    public const int MISSION2_1 = 3;
    public const int MISSION2_2 = 4;
    public const int MISSION2_3 = 5;
    public const int MISSION3_1 = 6;
    public const int MISSION3_2 = 7;
    public const int MISSION3_3 = 8;
    public const int MISSION4_1 = 9;
    public const int MISSION4_2 = 10;
    public const int MISSION4_3 = 11;
    public const int MISSION5_1 = 12;
    public const int MISSION5_2 = 13;
    public const int MISSION5_3 = 14;
    public const int MISSION6_1 = 15;
    public const int MISSION6_2 = 16;
    public const int MISSION6_3 = 17;
    public const int PAGE_TITLE = 18;
    /// <summary>
    /// Adding a Work.PLANET value from PLANET1 (0) to PLANET8 (7) stays within the names; DLC_1 (8)
    /// would land on PLANET_RANK.
    /// </summary>
    public const int PLANET_NAME_00 = 19;
    public const int PLANET_NAME_01 = 20;
    public const int PLANET_NAME_02 = 21;
    public const int PLANET_NAME_03 = 22;
    public const int PLANET_NAME_04 = 23;
    public const int PLANET_NAME_05 = 24;
    public const int PLANET_NAME_06 = 25;
    public const int PLANET_NAME_07 = 26;
    public const int PLANET_RANK = 27;
}
