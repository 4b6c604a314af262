/*
 * Shows the result scene for four invented plays, without playing any stage. Each Show jumps into
 * the scene with a fresh career and a record of the play, which together decide the pages that
 * appear. Promotion and Page then wait for the scene to reach a given state before taking
 * pictures, so they must be called in the order in which the scene runs through its states.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>The promotion and its certificate, a mission's two pages, an extra mission's one, and the highest rank.</summary>
public sealed class Results : TourChapter
{
    public override void Run(Pilot pilot)
    {
        pilot.StartIn<TalkStage>();
        // The career reaches the third planet while the play is the fourth planet's tutorial, and
        // this pair leads to a promotion. The certificate follows it without a tap.
        Show(pilot, user => user.Reach(Work.PLANET.PLANET3), Work.PLANET.PLANET4, Work.MISSION.TUTORIAL, 5);
        Promotion(pilot, "result-promotion");
        Page(pilot, Result.State.RANK_KEY, "result-certificate");

        Show(pilot, user => user.Reach(Work.PLANET.PLANET3), Work.PLANET.PLANET3, Work.MISSION.MISSION2, 27);
        Page(pilot, Result.State.COMMON2, "result-steps");
        // The scene stays on its first page until it is tapped, so the second would not come
        // without this.
        pilot.Tap(Target.Middle);
        Page(pilot, Result.State.COMMON6, "result-goals");

        Show(pilot, user => user.Finish(), Work.PLANET.DLC_3, Work.MISSION.MISSION1, 104);
        Page(pilot, Result.State.COMMON2, "result-extra");

        Show(pilot, user => user.Finish(marks: true), Work.PLANET.PLANET8, Work.MISSION.MISSION6, 18);
        Promotion(pilot, "result-sss");
    }

    /// <summary>
    /// The save is set up before the play is recorded, both inside the jump's callback, so that the
    /// scene opens with them in place.
    /// </summary>
    private static void Show(Pilot pilot, Action<SaveData.UserData> career, Work.PLANET planet, Work.MISSION mission, int steps) =>
        pilot.JumpTo(SceneNames.Result, () =>
        {
            PreparedSaves.PlaySlot(0, career);
            ResultSteps.Played(planet, mission, steps);
        });

    private static void Promotion(Pilot pilot, string name)
    {
        var result = pilot.Find<Result>();
        // An ordinary promotion and the highest rank are separate states, and either one will do,
        // so both callers can share this method.
        pilot.Until("the promotion", () => result.Current is Result.State.RANK or Result.State.SSS);
        pilot.Wait(0.75f);
        pilot.Picture($"{name}-lights");
        pilot.Wait(1);
        pilot.Picture(name);
    }

    /// <summary>
    /// The name serves both as the description of the wait and as the name of the picture.
    /// </summary>
    private static void Page(Pilot pilot, Result.State page, string name)
    {
        var result = pilot.Find<Result>();
        pilot.Until(name, () => result.Current == page);
        pilot.Wait(0.4f);
        pilot.Picture(name);
    }
}
