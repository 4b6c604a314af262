/*
 * Checks the scene that releases the last planet by tapping it twice, once during the lighting up
 * and once after it. The scene's steps mark the right moments, and the save's release flag shows
 * whether a tap counted.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>The last planet lights up, cannot be skipped while it does, and is recorded by the first tap afterwards.</summary>
public sealed class UmbraIsReleased : TourChapter
{
    /// <summary>
    /// Read afresh from the loaded save at each use, so the same property serves for the checks
    /// before and after the second tap.
    /// </summary>
    private static bool IsRecorded => SaveCtrl.GameData.User.PlanetRelease[(int)Work.PLANET.PLANET8];

    public override void Run(Pilot pilot)
    {
        pilot.StartIn<TalkStage>();
        pilot.JumpTo(SceneNames.GlimraRelease, () => PreparedSaves.PlaySlot());
        var scene = pilot.Find<GlimraRelease>();
        pilot.Until("the planet to light up", () => scene.Step == GlimraRelease.State.MAIN2);
        pilot.Tap(Target.Middle);
        pilot.Until("the planet to shine", () => scene.Step == GlimraRelease.State.MAIN3);
        // Checking only after the next step has begun gives the early tap time to take effect, if
        // it were going to.
        pilot.Expect("the early tap to be ignored", !IsRecorded);
        pilot.Wait(0.5f);
        pilot.Picture("umbra-released");

        pilot.Tap(Target.Middle);
        DemosLeadOn.UntilLeftFor(pilot, SceneNames.Lobby, seconds: 1.5f);
        pilot.Expect("the release to be recorded", IsRecorded);
    }
}
