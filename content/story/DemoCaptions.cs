namespace GlimraTile.Content;

/// <summary>The captions of each demo, one after another at the foot of the picture.</summary>
internal sealed class DemoCaptions : IRecipe
{
    public static readonly TextBox Text = new(22, 840, 2);

    private const int FadeFrames = 30;

    /// <summary>The first and the last caption leave room for the picture to come and go.</summary>
    private const int EndMargin = 40;

    public void Plan(BakePlan plan)
    {
        foreach (var demo in Demo.All)
        {
            plan.Screen(demo.Captions, ae => Compose(ae, demo));
        }
    }

    private static void Compose(Composition ae, Demo demo)
    {
        var whole = ae.Stretch(demo.Frames);
        for (int caption = 1; caption <= demo.CaptionCount; caption++)
        {
            var shown = Demo.During(whole, caption).After(caption == 1 ? EndMargin : 0);
            shown = shown.First(shown.Frames - (caption == demo.CaptionCount ? EndMargin : 0));

            // The layers are listed last caption first.
            ae.Text(demo.CaptionCount - caption, Text, Palette.Cream, outline: Labels.TextEdge).At(Composition.ScreenWidth / 2, 502)
                .SlideIn(shown.First(FadeFrames), 0, 8).FadeOut(shown.Last(FadeFrames));
        }
    }
}
