/*
 * Builds the atlas path table: shared atlases first, then one block of translated atlases for each
 * language. The blocks have equal length and order, which lets LangManager lay one block over
 * another with a single copy.
 */
namespace Asset;

public static partial class Resource
{
    /// <summary>
    /// The shared rows fill 0 to 54, so the first language block, Ct, starts at 55 and the next,
    /// Du, at 74.
    /// </summary>
    public static readonly string[] AtlasPath = In("Atlas/",
    [
        "Bg", "caption", "charactar", "CommonTransBlack", "dialog", "DialogButton", "DLCSelect", "LicenseSelect", "LoadScreen2",
        "LobbyTop", "MissionDialog", "Noise", "Notice", "Option", "GlimraResult", "PlanetSelect", "PlayMenu", "rankup", Unused,
        "StageEditor", "Title", "Tutorial",
        .. In("Bg_lobby/", [.. Series("bg_lobby_{0:00}", 0, 2)]),
        .. In("character/", [.. Series("chara_oneesan_{0:00}", 1, 10), .. Series("chara_rei_{0:00}", 1, 7)]),
        .. In("Event/", ["Eve01Op", .. Series("Eve{0:00}", 2, 9), "Eve10Ed", "StaffRoll"]),
        .. In("fukidasi/", ["fukidasi", "fukidasi_tutorial"]),
        .. LanguageFolders("Ct", "Du", "En", "Fr", "Ge", "It", "Ja", "Po", "Ru", "Sp"),
        .. In("StageSelect/", ["StageSelectCommon", .. Series("StageSelectPlanet{0:00}", 0, 7)]),
        .. In("tutorial/", [.. Series("tutorial_picture{0:00}", 1, 8)]),
    ]);

    /// <summary>
    /// Blocks follow the order of the codes given, which is not the order of LangManager.Languages.
    /// </summary>
    private static IEnumerable<string> LanguageFolders(params string[] codes) =>
        codes.SelectMany(code => In($"Lg{code}/", TranslatedAtlasFiles()));

    /// <summary>
    /// Gives 19 rows, the unused one included; the length must agree with the language blocks in
    /// Id.Atlas.
    /// </summary>
    private static string[] TranslatedAtlasFiles() =>
    [
        "DialogButtonLang", "DLCSelectLang", "LicenseSelectLang", "LobbyTopLang", "MissionDialogLang", "NoticeLang",
        "OptionLang", "GlimraResultLang", "PlanetSelectLang", "PlayMenuLang", Unused, "StageEditorlang", "TitleLang",
        .. In("DLCCourse/", [.. Series("DlcCourse{0:00}", 1, 3)]),
        .. In("StageSelect/", ["StageSelectCommonLang"]),
        .. In("tutorial/", ["tutorial_picture09", "tutorial_picture10"]),
    ];
}
