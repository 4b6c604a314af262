namespace GlimraTile.Content;

/// <summary>
/// The table of system texts. A text's table in system.toml says which box shows it; a row that nothing shows stays empty.
/// </summary>
internal sealed class SystemTexts : IRecipe
{
    /// <summary>The line along the foot of a menu.</summary>
    public static readonly TextBox Caption = new(16, 640);

    /// <summary>One short line on a slot or a card.</summary>
    public static readonly TextBox Plate = new(18, 360);

    private static readonly Dictionary<string, TextBox?> Boxes = new()
    {
        ["button"] = DialogScreen.ButtonText,
        ["dialog"] = DialogScreen.Message,
        ["caption"] = Caption,
        ["plate"] = Plate,
        ["native"] = null,
    };

    private static readonly Dictionary<Id.SYSTEM_TEXT, string> Pages = new()
    {
        [Id.SYSTEM_TEXT.URL_TERMS] = "terms",
        [Id.SYSTEM_TEXT.URL_INQUIRY] = "contact",
        [Id.SYSTEM_TEXT.URL_TOP_PAGE] = "about",
        [Id.SYSTEM_TEXT.URL_JX_CODE] = "codes",
    };

    public void Plan(BakePlan plan)
    {
        foreach (var language in Language.All)
        {
            plan.File(language.TablePath("system_text_parameter"), () => TableWriter.Strings(Rows(language)));
        }
    }

    private static string[] Rows(Language language)
    {
        string[] rows = [.. Enumerable.Repeat("", (int)Id.SYSTEM_TEXT.SYSTEM_TEXT_SIZE)];
        foreach (var (key, english) in new TextFile(Language.English, "system").All())
        {
            if (key.Split('.') is not [_, var kind, var name] || !Boxes.TryGetValue(kind, out var box)
                || !Enum.TryParse(name, out Id.SYSTEM_TEXT row))
            {
                throw english.Fault($"has the key {key}, which is no system text in a known box");
            }

            rows[(int)row] = box?.Wrap(language[key]) ?? language[key].Text;
        }

        foreach (var (row, page) in Pages)
        {
            rows[(int)row] = $"Pages/{language.Code}/{page}";
        }

        return rows;
    }
}
