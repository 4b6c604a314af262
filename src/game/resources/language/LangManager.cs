/*
 * Applies the saved language by swapping path tables, so the rest of the game keeps its ids. Init
 * looks up one LangData row, then sets the culture, font language, animation table, text folder
 * and atlas table from it. It reloads nothing, so it has to run after the save data is available
 * and before texts, animations or atlases are loaded.
 */
using System.Globalization;
using Asset;
using GlimraTile.Save;

namespace GlimraTile.Resources;

/// <summary>Points the culture, the text folder, the animations and the translated atlases at the saved language.</summary>
public static class LangManager
{
    /// <summary>
    /// Both ends are included, hence the + 1. The result must equal the rows that Resource gives
    /// each language.
    /// </summary>
    private const int TranslatedAtlasCount = Id.Atlas.LGJA_TUTORIAL_TUTORIAL_PICTURE10 - Id.Atlas.LGJA_DIALOGBUTTONLANG + 1;

    /// <summary>In the order of <see cref="CommonData.LANGUAGE"/>.</summary>
    public static IReadOnlyList<LangData> Languages { get; } =
    [
        new(Id.Atlas.LGJA_DIALOGBUTTONLANG, "Text/Ja/", "ja-JP", Resource.AePath),
        new(Id.Atlas.LGEN_DIALOGBUTTONLANG, "Text/En/", "en-US", Resource.AeEnPath),
        new(Id.Atlas.LGSP_DIALOGBUTTONLANG, "Text/Sp/", "es-ES", Resource.AeEnPath),
        new(Id.Atlas.LGFR_DIALOGBUTTONLANG, "Text/Fr/", "fr-FR", Resource.AeEnPath),
        new(Id.Atlas.LGGE_DIALOGBUTTONLANG, "Text/Ge/", "de-DE", Resource.AeEnPath),
        new(Id.Atlas.LGIT_DIALOGBUTTONLANG, "Text/It/", "it-IT", Resource.AeEnPath),
        new(Id.Atlas.LGDU_DIALOGBUTTONLANG, "Text/Du/", "nl-NL", Resource.AeEnPath),
        new(Id.Atlas.LGPO_DIALOGBUTTONLANG, "Text/Po/", "pt-PT", Resource.AeEnPath),
        new(Id.Atlas.LGRU_DIALOGBUTTONLANG, "Text/Ru/", "ru-RU", Resource.AeRuPath),
        new(Id.Atlas.LGCT_DIALOGBUTTONLANG, "Text/Ct/", "zh-TW", Resource.AePath),
    ];

    public static void Init()
    {
        int language = (int)SaveCtrl.Common.Language;
        // A value outside the list falls back to English for fonts, texts and artwork, but leaves
        // the current culture as it was.
        bool known = language >= 0 && language < Languages.Count;
        LangData data = Languages[known ? language : (int)CommonData.LANGUAGE.English];
        if (known)
        {
            CultureInfo.CurrentCulture = new CultureInfo(data.LanguageTag);
        }

        Engine.Font.Language = data.LanguageTag;
        AssetManager.SetList(AssetManager.AeGroup, data.AeList);
        Kv.Define.BINARY_LANGUAGE_PATH = data.Path;

        // Works on a copy, so Resource.AtlasPath keeps its Japanese rows for a later call.
        string[] atlases = [.. Resource.AtlasPath];
        // Lays the chosen block over the Japanese one, so callers ask for LGJA ids in any
        // language. In German, LGJA_DIALOGBUTTONLANG then yields Atlas/LgGe/DialogButtonLang. For
        // Japanese the block is copied onto itself.
        Array.Copy(Resource.AtlasPath, (int)data.Start, atlases, (int)Id.Atlas.LGJA_DIALOGBUTTONLANG, TranslatedAtlasCount);
        AssetManager.SetList(AssetManager.AtlasGroup, atlases);
    }

    /// <param name="Start">The first of the language's own atlases.</param>
    /// <param name="Path">Its text folder.</param>
    /// <param name="LanguageTag">Its culture.</param>
    /// <param name="AeList">The paths of its animations.</param>
    public readonly record struct LangData(Id.Atlas Start, string Path, string LanguageTag, string[] AeList)
    {
        /// <summary>
        /// The last atlas of the block, itself included.
        /// </summary>
        public Id.Atlas End => Start + TranslatedAtlasCount - 1;
    }
}
