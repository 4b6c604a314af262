/*
 * Covers the way from the notices to the title and the title's layout after a resize, on the game
 * and window that the constructor has made ready.
 */
using GlimraTile.Framework;
using SkiaSharp;

namespace GlimraTile.Tests.Window;

public sealed partial class WindowTests
{
    [Fact]
    public void ClicksSkipTheNoticesAndAResizeFitsTheTitleBetweenBars()
    {
        // A second desktop has its own display and home, so the clicks below cannot reach the
        // untouched game.
        using var elsewhere = new VirtualDesktop();
        Child untouched = elsewhere.StartGame();

        game.Until("clicks to reach the title", () =>
        {
            bool arrived = StepOfEntering(game, SceneNames.Title) != null;
            if (!arrived)
            {
                desktop.Run("xdotool", "mousemove", "--window", window, "200", "150", "click", "1");
            }
            return arrived;
        });
        untouched.Until("the notices to run out", () => StepOfEntering(untouched, SceneNames.Title) != null);
        Assert.True(StepOfEntering(game, SceneNames.Title) + Engine.Time.StepsPerSecond < StepOfEntering(untouched, SceneNames.Title));

        // At this size the virtual screen is 1207 wide, which leaves bars of 21.
        desktop.Run("xdotool", "windowsize", "--sync", window, "1250", "684");
        // The bars cover about columns 0 to 20 and 1229 to 1249, so each probe lies some six
        // columns from an edge. The width is tested first because the resize may not have reached
        // the picture yet.
        game.Until("the title between black bars", () =>
        {
            using SKBitmap picture = desktop.Photograph(window);
            return picture.Width == 1250
                && IsBlack(picture, 15) && !IsBlack(picture, 28) && !IsBlack(picture, 1222) && IsBlack(picture, 1235);
        });
    }

    private static bool IsBlack(SKBitmap picture, int column) =>
        Enumerable.Range(0, picture.Height).All(row => picture.GetPixel(column, row) == SKColors.Black);
}
