namespace GlimraTile.Content;

/// <summary>The atlas and the background animation of each caption demo.</summary>
internal sealed class DemoPictures : IRecipe
{
    public void Plan(BakePlan plan)
    {
        foreach (var demo in Demo.All)
        {
            DemoShot Shot() => demo.IsPlanet ? new DemoShot(demo) : demo == Demo.Opening ? new OpeningShot() : new EndingShot();
            Shot().Sheet.AddTo(plan);
            plan.Screen(demo.Background, ae => Shot().Compose(ae));
        }
    }
}
