/*
 * Builds the animation path tables, one for each language variant of the artwork. All three prefix
 * the same file list with a different root folder, so an animation id means the same animation in
 * each. LangManager relies on this when it swaps the whole table in AssetManager without touching
 * any id.
 */
namespace Asset;

public static partial class Resource
{
    /// <summary>
    /// AssetManager.Init installs this table first, and LangManager.Init may then replace it. The
    /// initializer uses only methods and a constant, so it does not depend on the order in which
    /// the class's static fields are set.
    /// </summary>
    public static readonly string[] AePath = In("Ae/", AnimationFiles());
    /// <summary>
    /// LangManager gives this table to English and the other European languages except Russian,
    /// which has its own; Japanese and Chinese use AePath.
    /// </summary>
    public static readonly string[] AeEnPath = In("AeEn/", AnimationFiles());
    public static readonly string[] AeRuPath = In("AeRu/", AnimationFiles());

    /// <summary>
    /// Lists the files relative to the root folder, in id order. Nested In calls build the path
    /// from the inside out: row 4 is MissionDialog, then Choice/MissionDialog, then
    /// Ae/Choice/MissionDialog. The unused row in Common holds index 51, which keeps talk at 52. A
    /// new row in the middle would shift the later ids in all three tables at once.
    /// </summary>
    private static string[] AnimationFiles() =>
    [
        "LoadScreen02", "Logo", "Notice", "NoticeContents",
        .. In("Choice/",
        [
            "MissionDialog", "MissionDialogButton", "PlanetSerect", "PlanetSerect_cursor", "StageSelect",
            .. Series("StageSelectAreaComp{0:00}", 0, 7), .. Series("StageSelectAreaRelease{0:00}", 0, 7), "StageSelectBack",
            "StageSelectCursor", .. Series("StageSelectMission{0}", 1, 6), .. Series("StageSelectPlanetEff{0:00}", 0, 5),
            "StageSelectShine", "StageSelectStamp",
        ]),
        .. In("Common/",
        [
            "BackButton", "Bg", .. Series("Bg_lobby_{0:00}", 0, 2), "caption", "characterL", "characterR", "dialog",
            "DialogButton", Unused, "talk",
        ]),
        .. In("Event/",
        [
            "Eve01OpBack", "Eve01OpText", "Eve02Back", "Eve02Text", "Eve03Back", "Eve03Text", "Eve04Back", "Eve04Text",
            "Eve05Back", "Eve05Text", "Eve06Back", "Eve06Text", "Eve07Back", "Eve07Text", "Eve08Back", "Eve08Text", "Eve09Back",
            "Eve09Text", "Eve10EdBack", "Eve10EdText", "StaffRoll", "StaffRoll_noise",
        ]),
        .. In("InGame/",
        [
            "clear", "good", "ingameOption", "ingameOptionCursor", "ingameUI_Bottom", "ingameUI_ButtonA",
            "ingameUI_ButtonAandB", "ingameUI_ButtonB", "ingameUI_ButtonL", "ingameUI_ButtonR", "ingameUI_ButtonStart",
            "ingameUI_Main", "option", "Glimra_Guide", "readygo", "readygo02", "tutorialwindow_image", "tutorialwindow_text",
        ]),
        .. In("Lobby/",
        [
            "lisencecursor", "lisenceselect", "LobbyCursor", "LobbyTop", "GlimraDlcCourse_arrow", "GlimraDlcCourse_GlimraDlc",
            "GlimraDlcCourse_GlimraDlcButton01", "GlimraDlcCourse_GlimraDlcCursor", "GlimraDlcCourse_GlimraDlcStamp",
            "GlimraDlcMission_GlimraDlc", "GlimraDlcMission_GlimraDlcCursor", "GlimraDlcMission_GlimraDlcStamp",
        ]),
        .. In("Result/", ["GlimraRankUpResult", "GlimraResult01", "GlimraResult02", "rankup"]),
        .. In("StageEditor/",
        [
            "StageEditorDataEdit", "StageEditorHome", "StageEditorHome_Button", "StageEditorMenu", "StageEditorMenuCursor",
            "StageEditorMissionlist", "StageEditorMissionlist_Base", "StageEditorMissionlist_Cursor",
            "StageEditorMissionlist_Stamp", "StageEditorJXcodeCursorBottom", "StageEditorJXcodeCursorTop",
            "StageEditorJXcodeInput", "StageEditorJXcodeOutput", "StageEditorUI_Bottom", "StageEditorUI_ButtonA",
            "StageEditorUI_ButtonB", "StageEditorUI_ButtonL", "StageEditorUI_ButtonStart", "StageEditorUI_ButtonX",
            "StageEditorUI_PartsChoiceCursor", "StageEditorUI_PartsChoiceMainPlate", "StageEditorUI_Stamp", "StageEditorUI_Top",
        ]),
        .. In("Title/", ["AE_title_menu", "AE_title_position", "languageselect", "titleselect", "title_logo"]),
    ];
}
