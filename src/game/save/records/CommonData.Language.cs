/*
 * Chooses the game's language from a system locale, by walking up its parents, or from a language
 * code matched exactly; both lookups share one table builder that differs only in the key for
 * English, and both fall back to English.
 */
using System.Globalization;
using GlimraTile.Engine;

namespace GlimraTile.Save;

public partial class CommonData
{
    /// <summary>By the name of a language without its region, as the system's locale descends from it.</summary>
    public static readonly IReadOnlyDictionary<string, LANGUAGE> LanguageTable = Languages(english: "en");

    /// <summary>By exact language code.</summary>
    public static readonly IReadOnlyDictionary<string, LANGUAGE> SwitchLanguageTable = Languages(english: "en-US");

    /// <summary>
    /// Saved as a byte in the common file, so the order must stay: a new entry before French would
    /// turn a stored 3 into another language. Loading reads values from MAX up as English.
    /// </summary>
    public enum LANGUAGE
    {
        Japanese,
        English,
        Spanish,
        French,
        German,
        Italian,
        Dutch,
        Portuguese,
        Russian,
        ChineseTraditional,
        MAX,
    }

    /// <summary>The game's language for a system locale; English where it has none.</summary>
    public static LANGUAGE GetLanguage(CultureInfo locale)
    {
        // For example, zh-TW has the parent zh-Hant, which is in the table. The walk ends at the
        // invariant culture, whose name is empty.
        for (CultureInfo culture = locale; culture.Name.Length > 0; culture = culture.Parent)
        {
            if (LanguageTable.TryGetValue(culture.Name, out LANGUAGE language))
            {
                return language;
            }
        }

        return LANGUAGE.English;
    }

    public static LANGUAGE GetLanguageForSwitch(string code) => SwitchLanguageTable.GetValueOrDefault(code, LANGUAGE.English);

    private static LANGUAGE DeviceLanguage() => GetLanguage(SystemServices.Locale);

    private static Dictionary<string, LANGUAGE> Languages(string english) => new()
    {
        ["ja"] = LANGUAGE.Japanese,
        [english] = LANGUAGE.English,
        ["es"] = LANGUAGE.Spanish,
        ["fr"] = LANGUAGE.French,
        ["de"] = LANGUAGE.German,
        ["it"] = LANGUAGE.Italian,
        ["nl"] = LANGUAGE.Dutch,
        ["pt"] = LANGUAGE.Portuguese,
        ["ru"] = LANGUAGE.Russian,
        ["zh-Hant"] = LANGUAGE.ChineseTraditional,
    };
}
