namespace GlimraTile.Content;

/// <summary>Checks every language against the English.</summary>
internal sealed class Translations : IRecipe
{
    public void Plan(BakePlan plan)
    {
        foreach (var language in Language.All)
        {
            plan.Add($"Text/{language.Code}/check", _ =>
                TranslationCheck.Run(TranslationCheck.Read(Language.English), TranslationCheck.Read(language), language));
        }
    }
}
