/*
 * Numbers the markers and layers of the lobby's top animation, markers and layers each from 0.
 * Four icon slots take four consecutive layers apiece, from slot 03 down to slot 00. The single
 * layers stand before and after those groups.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Lobby/LobbyTop.</summary>
public static class LobbyTop
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int SELECT = 2;
    public const int L_TURN = 3;
    public const int R_TURN = 4;
    public const int OUT = 5;

    // Layers
    public const int M_CIRCLE = 0;
    public const int B_CIRCLE = 1;
    public const int M_ARROW = 2;
    /// <summary>
    /// Slot n starts at 15 - 4n, followed by its ADD, IN_PREPARATION and NEW layers; slot 02 starts
    /// at 7 and so takes 7, 8, 9 and 10.
    /// </summary>
    public const int ICON_03 = 3;
    public const int ICON_ADD_03 = 4;
    public const int IN_PREPARATION_ICON_03 = 5;
    public const int NEW_03 = 6;
    public const int ICON_02 = 7;
    public const int ICON_ADD_02 = 8;
    public const int IN_PREPARATION_ICON_02 = 9;
    public const int NEW_02 = 10;
    public const int ICON_01 = 11;
    public const int ICON_ADD_01 = 12;
    public const int IN_PREPARATION_ICON_01 = 13;
    public const int NEW_01 = 14;
    public const int ICON_00 = 15;
    public const int ICON_ADD_00 = 16;
    public const int IN_PREPARATION_ICON_00 = 17;
    public const int NEW_00 = 18;
    public const int RANK_BASE = 19;
    public const int M_RANK = 20;
    public const int PAGE_TITLE = 21;
    public const int ANIMATIONRIGHT = 22;
    public const int ANIMATIONHEADER = 23;
}
