namespace GlimraTile.Content;

/// <summary>The default font's resource, which is a list of installed families.</summary>
internal sealed class Fonts : IRecipe
{
    public void Plan(BakePlan plan) => plan.File("Font/DFUDMaruGothicStdN-W4.font", () => Sources.ReadBytes(TextBox.FontSource));
}
