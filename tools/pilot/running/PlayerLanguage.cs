using System.Globalization;
using GlimraTile.Resources;

namespace GlimraTile.Piloting;

/// <summary>One of the game's languages: the name of its text folder, and a system locale that selects it.</summary>
internal sealed record PlayerLanguage(string Folder, CultureInfo Locale)
{
    public static PlayerLanguage Named(string folder)
    {
        PlayerLanguage[] all = [.. LangManager.Languages.Select(language =>
            new PlayerLanguage(Path.GetFileName(language.Path.TrimEnd('/')), CultureInfo.GetCultureInfo(language.LanguageTag)))];
        return all.FirstOrDefault(language => language.Folder.Equals(folder, StringComparison.OrdinalIgnoreCase))
            ?? throw new UsageException($"The languages are {string.Join(", ", all.Select(language => language.Folder))}.");
    }
}
