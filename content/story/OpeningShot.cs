/*
 * Stages the opening over its eight captions. FillSky hangs all eight planets lit and puts them
 * out during captions 3 and 4; Act brings the ship in caption 5, Wick in caption 6 and his change
 * of pose in caption 8. The constructor adds the sprites that these need beyond the cast.
 */
namespace GlimraTile.Content;

/// <summary>The opening: the beacons go out from the furthest to the nearest, the ship comes, and Wick walks on.</summary>
internal sealed class OpeningShot : DemoShot
{
    /// <summary>Along the dotted way across the picture's sky.</summary>
    private static readonly (float X, float Y, float Scale)[] Places =
    [
        (-122, -16, 0.62f), (-52, -72, 0.56f), (26, -114, 0.5f), (106, -146, 0.45f),
        (184, -170, 0.4f), (258, -187, 0.36f), (336, -200, 0.32f), (410, -209, 0.28f),
    ];

    private readonly CastPose wick = Demo.Opening.Cast[0];
    /// <summary>
    /// Not in the demo's cast, so the constructor has to add its sprite.
    /// </summary>
    private readonly CastPose ship = new("moth.ship", 210, 10, 0.62f);

    public OpeningShot()
        : base(Demo.Opening)
    {
        AddPlanets();
        AddPose(ship);
        AddPose(Cheering);
    }

    private CastPose Cheering => wick with { Name = "wick.lighting" };

    protected override void FillSky(Layer sky)
    {
        int furthest = Places.Length - 1;
        for (int i = 0; i <= furthest; i++)
        {
            // The furthest goes alone, in frames 710 to 770. The other seven follow from frame
            // 900, with the index reversed so that the nearest is last.
            var goesOut = i == furthest ? During(3).Part(110, SceneFade) : During(4).Stagger(furthest - 1 - i, furthest, 0.14f);
            Planet(Demo.Planets[i], sky, Places[i].X, Places[i].Y, Places[i].Scale).FadeOut(goesOut);
        }
    }

    protected override void Act(Layer land, Layer near)
    {
        Stand(ship, land).SlideIn(During(5), -260, 30);

        var shares = During(8).After(SceneFade / 2);
        // Added before Wick, so that it swells behind him. It grows from a fifth of its size in
        // frames 2130 to 2250, starting with his change of pose.
        Glow(420).Under(near).At(wick.X + 20, wick.Y - 20).Faded(0.45f).From(shares.First(120), new Shift(Scale: 0.2f, Alpha: 0));
        var arriving = Stand(wick, near);
        WalkIn(arriving, During(6).First(200), 220);
        Change(arriving, Stand(Cheering, near), shares);
    }
}
