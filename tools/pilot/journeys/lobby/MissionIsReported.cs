/*
 * Opens the report of a mission replayed in 305 steps and follows it page by page until the slot
 * is saved. Each page is awaited through the state of Result before its layers are read, because
 * the checks look at what is drawn at that moment. A tap on the middle moves on from the steps to
 * the goals, and another from the goals to the saving.
 */
using GlimraTile.Resources;
using GlimraTile.Screens;
using Page1 = AeId.GlimraResult01;
using Page2 = AeId.GlimraResult02;

namespace GlimraTile.Piloting;

/// <summary>A slow replay shows its count without leading zeros, no record, and only the stars that are held.</summary>
public sealed class MissionIsReported : Journey
{
    /// <summary>
    /// Three digits for four places, with a zero inside: the first place must stay empty, yet the 0
    /// between 3 and 5 must be drawn.
    /// </summary>
    private const int Steps = 305;

    public override void Run(Pilot pilot)
    {
        pilot.StartInResult(
            user => user.Reach(Work.PLANET.PLANET3).Acheves[1, 1, 2] = 1,
                Work.PLANET.PLANET2, Work.MISSION.MISSION1, Steps, Career.Record);
        // A death, an undo, a push and the longest time are put in before the goals are shown. The
        // only star expected is then the third, whose mark the slot already holds.
        Work.Gamebuf = Work.Gamebuf with { ReturnCount = 1, DeadCount = 1, KickCount = 1, TimeCount = int.MaxValue };
        var result = pilot.Find<Result>();

        pilot.Until("the steps", () => result.Current == Result.State.COMMON2);
        Kv.AePlayer page = Loader.AePlayer.Get(Id.Ae.RESULT_GLIMRARESULT01)!;
        // The digit sprites have consecutive ids, so adding 3 to the id of the zero gives the
        // sprite of a 3.
        Kv.Atlas.Texture Digit(int digit) => Loader.Atlas.Get(Id.Atlas.GLIMRARESULT)![AtlasId.GlimraResult.NUM_REPORT_00 + digit];
        pilot.ExpectEqual(
            (null, Digit(3), Digit(0), Digit(5)),
            (page[Page1.NUM0].Texture, page[Page1.NUM1].Texture, page[Page1.NUM2].Texture, page[Page1.NUM3].Texture));
        pilot.Expect("no record", !ResultSteps.Shows(Id.Ae.RESULT_GLIMRARESULT01, Page1.HIGH_SCORE_ICON));

        pilot.Tap(Target.Middle);
        pilot.Until("the goals", () => result.Current == Result.State.COMMON6, LobbySteps.Promptly);
        bool Star(int layer) => ResultSteps.Shows(Id.Ae.RESULT_GLIMRARESULT02, layer);
        pilot.ExpectEqual((false, false, true), (Star(Page2.STAR1), Star(Page2.STAR2), Star(Page2.STAR3)));

        pilot.Tap(Target.Middle);
        pilot.Until("the slot to be saved", () => result.Current == Result.State.CLOSE2, LobbySteps.Promptly);
    }
}
