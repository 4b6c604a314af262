namespace Id;

/// <summary>A sound effect: a row of <see cref="Asset.Resource.SePath"/>.</summary>
public enum Se
{
    UNDEFINE = -1,

    CLOSE = 0, CURSOR, JUMP, LIFT, LIGHT_C, LIGHT_IN, LIGHT_R, LIGHT_T, LOBBY_CURSOR, MENU, MISS, MISSION_START, MOVE, NG, OK,
    OPEN, OPTION, GLIMRA_JINGLE_03, PLANET_CURSOR, PRESS_ANY_KEY, PUSH, PUT, REDO, ROT, STAR1, STAR2, STAR3, TUT_CLOSE,
    TUT_OPEN, UNDO,
}
