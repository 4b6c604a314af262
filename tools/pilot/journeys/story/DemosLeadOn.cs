/*
 * Each scenario opens the caption demo through Open, lets it run or taps it, and waits in
 * UntilLeftFor for the next scene to be requested. It then checks the events and other state left
 * behind. Run watches the opening to its end, while the two follow-ups tap the middle of the
 * screen and allow far less time.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>A caption demo, watched or skipped, is marked as seen and leads to the lobby or to its planet.</summary>
public sealed class DemosLeadOn : Journey
{
    /// <summary>
    /// In seconds, for a demo that nobody taps.
    /// </summary>
    private const float LongestDemo = 90;

    private static SaveData.UserData User => SaveCtrl.GameData.User;

    public override IReadOnlyList<Action<Pilot>> FollowUps => [HurryTheRoll, SkipAPlanet];

    public override void Run(Pilot pilot)
    {
        var demo = Open(pilot, Id.TELOP.EVDEMO_OP);
        // The captions are read from the language table separately, so the first and the eighth
        // can be compared with what the demo holds.
        var captions = new CsvToByteReader(Kv.Define.BINARY_LANGUAGE_PATH + "telop_text", 1);
        pilot.ExpectEqual(captions.GetItemString((int)Id.TELOP_EVENT.OPENING, 0), demo.Captions![AeId.Eve01OpText.TEXT_01].String);
        pilot.ExpectEqual(captions.GetItemString((int)Id.TELOP_EVENT.OPENING_8, 0), demo.Captions[AeId.Eve01OpText.TEXT_08].String);

        UntilLeftFor(pilot, SceneNames.Lobby);
        pilot.Expect("the opening to be seen", User.Events[(int)Id.PROGRESSION.OP_TELOP]);
    }

    /// <summary>Waits only until the scene is asked for, before that scene can change the state that is handed to it.</summary>
    public static void UntilLeftFor(Pilot pilot, string scene, float seconds = LongestDemo) =>
        pilot.Until($"the way to {scene}", () => Kv.SceneManager.SceneName == scene, seconds);

    private static void SkipAPlanet(Pilot pilot)
    {
        Open(pilot, Id.TELOP.EVDEMO_PLANET03);
        pilot.Tap(Target.Middle);
        // The short limit proves that the tap skipped the demo, as one left to play has up to 90
        // seconds.
        UntilLeftFor(pilot, SceneNames.Choice, seconds: 1.5f);
        pilot.Expect("the planet to have begun", User.PlanetBegin[3] && User.Events[(int)Id.PROGRESSION.PLANET03_TELOP]);
        // The numbering differs here: PLANET03 goes with index 3 of PlanetBegin, but with PLANET4
        // in Gamebuf.
        pilot.ExpectEqual(Work.PLANET.PLANET4, Work.Gamebuf.Planet);
        pilot.Expect("its mission list to open at once", Screens.Choice.JumpStageSelectDemo);
    }

    private static void HurryTheRoll(Pilot pilot)
    {
        var demo = Open(pilot, Id.TELOP.EVDEMO_STAFF);
        pilot.Expect("the noise to have its picture", demo.Noise is { } noise && noise[0].Texture != null);
        pilot.Tap(Target.Middle);
        UntilLeftFor(pilot, SceneNames.Lobby, StaffRollLeadsOn.HurriedSeconds);
        pilot.Expect("the roll to be seen", User.Events[(int)Id.PROGRESSION.STAFFROLL]);
    }

    private static EventDemo Open(Pilot pilot, Id.TELOP id)
    {
        pilot.StartIn(SceneNames.EventDemo, () =>
        {
            PreparedSaves.PlaySlot();
            EventDemo.TelopID = id;
        });
        var demo = pilot.Find<EventDemo>();
        // Callers tap or read captions straight away, so the demo must have reached its main step.
        pilot.Until("the demo to play", () => demo.Step == EventDemo.STEP.MAIN);
        return demo;
    }
}
