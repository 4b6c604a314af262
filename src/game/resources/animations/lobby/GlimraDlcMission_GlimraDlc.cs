/*
 * Numbers the markers and layers of the DLC mission animation. Six missions each own one layer in
 * four consecutive blocks of six, and each block runs from mission 06 down to mission 01. The
 * title comes after the blocks, at 24.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Lobby/GlimraDlcMission_GlimraDlc.</summary>
public static class GlimraDlcMission_GlimraDlc
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int OK_WINDOW_MINI_06 = 0;
    public const int OK_WINDOW_MINI_05 = 1;
    public const int OK_WINDOW_MINI_04 = 2;
    public const int OK_WINDOW_MINI_03 = 3;
    public const int OK_WINDOW_MINI_02 = 4;
    public const int OK_WINDOW_MINI_01 = 5;
    public const int MISSION_06_ON = 6;
    public const int MISSION_05_ON = 7;
    public const int MISSION_04_ON = 8;
    public const int MISSION_03_ON = 9;
    public const int MISSION_02_ON = 10;
    public const int MISSION_01_ON = 11;
    public const int MISSION06 = 12;
    public const int MISSION05 = 13;
    public const int MISSION04 = 14;
    public const int MISSION03 = 15;
    public const int MISSION02 = 16;
    public const int MISSION01 = 17;
    public const int MISSION06_CURSOR = 18;
    public const int MISSION05_CURSOR = 19;
    public const int MISSION04_CURSOR = 20;
    public const int MISSION03_CURSOR = 21;
    public const int MISSION02_CURSOR = 22;
    public const int MISSION01_CURSOR = 23;
    public const int GLIMRA_DLC_TITLE = 24;
}
