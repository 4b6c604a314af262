namespace GlimraTile.Content;

/// <summary>The picture that the desktop shows for the game's window.</summary>
internal sealed class WindowIcon : IRecipe
{
    private const int Side = 256;

    public void Plan(BakePlan plan) =>
        plan.File("System/WindowIcon.png", () => Art.Png(Side, Side, 1, art => art.Svg("art/system/window-icon.svg")));
}
