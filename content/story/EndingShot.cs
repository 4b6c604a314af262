/*
 * Stages the ending as one chain of cues cut from captions 4 to 6. Wick walks in, crosses to
 * Tallow and lights her, then the lamp wakes, the planets light up and Vesper enters. FillSky and
 * Act take their times from the same captions separately, so moving a cue in one may call for a
 * change in the other.
 */
namespace GlimraTile.Content;

/// <summary>The ending: Tallow waits in the dark, Wick lights her, the great lamp wakes, and seven beacons answer.</summary>
internal sealed class EndingShot : DemoShot
{
    private const int CaptionOfTheVisit = 4, CaptionOfTheFlame = 5, CaptionOfTheLamp = 6;

    /// <summary>How far Wick goes from his place to reach Tallow with his pole.</summary>
    private const float Reach = 210;

    /// <summary>Round the arch of the window.</summary>
    private static readonly (float X, float Y)[] Places =
        [(-284, -50), (-226, -122), (-124, -164), (0, -202), (124, -164), (226, -122), (284, -50)];

    /// <summary>
    /// These three follow the order of the cast in Demo.Ending, which must not change without them.
    /// </summary>
    private readonly CastPose tallow = Demo.Ending.Cast[0];
    private readonly CastPose wick = Demo.Ending.Cast[1];
    private readonly CastPose vesper = Demo.Ending.Cast[2];

    public EndingShot()
        : base(Demo.Ending)
    {
        AddPlanets();
        AddPose(Waiting);
        AddPose(Searching);
        Sheet.Add("light", Demo.Width, Demo.Height, art => art.Svg(Demo.Picture, "light"), density: 1.5f);
    }

    /// <summary>
    /// Keeps Tallow's place and scale, so that the two poses fade into each other on the spot.
    /// </summary>
    private CastPose Waiting => tallow with { Name = "tallow.waiting" };

    private CastPose Searching => wick with { Name = "wick.gazing" };

    protected override void FillSky(Layer sky)
    {
        // Starts at frame 1610, just as the lamp has finished waking in Act.
        var answers = During(CaptionOfTheLamp).After(110);
        for (int i = 0; i < Places.Length; i++)
        {
            // The index is reversed so that the last place lights first. There are seven places
            // for eight planets, so the furthest planet is left out.
            Planet(Demo.Planets[i], sky, Places[i].X, Places[i].Y, 0.36f)
                .FadeIn(answers.Stagger(Places.Length - 1 - i, Places.Length, 0.2f));
        }
    }

    protected override void Act(Layer land, Layer near)
    {
        // Frame 1370, close to the top of Wick's hop, which lasts from 1350 to 1394.
        var kindled = During(CaptionOfTheFlame).After(170);
        var wakes = During(CaptionOfTheLamp).Part(20, 90);
        var waiting = Stand(Waiting, near);
        // Laid over the waiting Tallow but before her lit pose is added, so she brightens as she
        // is kindled.
        Night().Faded(0.42f).FadeOut(wakes);
        Show("light").Under(land).FadeIn(wakes).Pulse(Whole, new Shift(Alpha: 0.88f), times: 16);
        Change(waiting, Stand(tallow, near), kindled);

        // The moves sit on a group, so both of Wick's poses and his glow travel together. He goes
        // out in frames 1200 to 1350 and returns in 1500 to 1650.
        var errand = Ae.Group().Under(near)
            .To(During(CaptionOfTheFlame).First(150), new Shift(X: Reach), Ease.Smooth)
            .To(During(CaptionOfTheLamp).First(150), new Shift(X: -Reach), Ease.Smooth)
            .Pulse(During(CaptionOfTheFlame).First(150), new Shift(Y: -5), times: 7)
            .Pulse(During(CaptionOfTheFlame).Part(150, 44), new Shift(Y: -52))
            .Pulse(During(CaptionOfTheLamp).First(150), new Shift(Y: -5), times: 7);
        WalkIn(errand, During(CaptionOfTheVisit).After(SceneFade), 260);
        Glow(300).Under(errand).At(wick.X, wick.Y).Faded(0.3f);
        // Thirty frames after Tallow's change, when his hop is over.
        Change(Stand(Searching, errand), Stand(wick, errand), kindled.After(30));
        Stand(vesper, near).SlideIn(During(CaptionOfTheLamp).After(160), -60, 0);
    }
}
