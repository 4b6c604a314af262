namespace Kv;

/// <summary>The place of a <see cref="Task"/> in the frame. Lower values run first, and so are drawn underneath.</summary>
public enum Priority
{
    USER_POPUP_MAIN = 0,
    USER_PAD_UPDATE = 1,
    SYSTEM_SAVELOAD = 2,
    USER_TIMER = 3,
    USER_SAVECTRL = 4,
    SYSTEM_SCENE_MAIN = 5,
    USER_LICENSE_TALK = 6,
    USER_MAIN = 7,
    USER_UI_BOTTOM = 8,
    USER_UI_BACKGROUND = 9,
    USER_UI_COMMON_TRANS_BLACK = 10,
    USER_UI_MIDDLE = 11,
    USER_UI_INGAME_BOTTOM = 12,
    USER_UI_INGAME_BLACK = 13,
    USER_UI_CAPTION = 14,
    USER_UI_INGAME_TUTORIAL_BLACK = 15,
    USER_UI_MENU = 16,
    USER_UI_LICENSE = 17,
    USER_UI_OPTION = 18,
    USER_UI_BACK_BUTTON = 20,
    USER_AUTOSAVE = 21,
    USER_UI_DIALOG = 22,
    USER_UI_COMMON_TRANS_BLACK2 = 23,
    USER_UI_TOP = 24,
    USER_LOADER = 25,
    USER_SOUND_SYSTEM = 26,
    USER_FADE_SYSTEM = 27,
    SYSTEM_AE_DISP = 28,
}
