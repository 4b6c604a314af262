namespace GlimraTile.Content;

/// <summary>Checks every language that has been written against the English.</summary>
internal sealed class Translations : IRecipe
{
    public void Plan(BakePlan plan)
    {
        foreach (var language in Language.All)
        {
            plan.Add($"Text/{language.Code}/check", _ =>
            {
                if (TranslationCheck.Read(language) is { Count: > 0 } words)
                {
                    TranslationCheck.Run(TranslationCheck.Read(Language.English), words, language);
                }
            });
        }
    }
}
