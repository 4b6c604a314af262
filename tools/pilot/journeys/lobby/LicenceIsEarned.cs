/*
 * Plays one visit to the licence room from a slot written for the purpose, then starts the game
 * again to see what the slot kept. Run seeds slot 0, sits through the talks that lead to the room,
 * tries a locked and an open test there, and goes back to the menu to start the open one.
 * BePromoted takes over inside the test and follows the pass to the planet choice. FindItAllSaved
 * depends on that promotion having reached the slot, since it seeds nothing itself.
 */
using GlimraTile.Bake;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;
using static GlimraTile.Screens.LicenseRoom.LICENSE;
using static Id.PROGRESSION;

namespace GlimraTile.Piloting;

/// <summary>A cleared planet opens the next test and no other; passing it raises the rank and introduces the next planet.</summary>
public sealed class LicenceIsEarned : Journey
{
    private static SaveData.UserData User => SaveCtrl.GameData.User;

    public override IReadOnlyList<Action<Pilot>> FollowUps => [FindItAllSaved];

    public override void Run(Pilot pilot)
    {
        pilot.Saves.Slot(0, user => user.Reach(Work.PLANET.PLANET1).Clear(Work.PLANET.PLANET1, 3));
        pilot.StartToTitle();
        pilot.ContinueSlot();
        // The list pattern demands exactly these two talks in this order, so a missing, extra or
        // swapped talk fails.
        pilot.Expect("the call to the test", pilot.SitThroughTalks() is [DRANKSTART_TALK, LICENSE_TUTORIAL]);
        pilot.UntilLobbyMenu();
        pilot.ExpectEqual(LobbyRoom.MENU.LICENSE, LobbyRoom.mSelect);

        pilot.Tap(LobbySteps.FrontItem);
        var room = pilot.Find<LicenseRoom>();
        pilot.Until("the tests", () => room.IsWaiting, LobbySteps.Promptly);
        pilot.ExpectEqual(NewMark.Seen, User.LicenseNew[(int)D_RANK]);

        pilot.Tap(LobbySteps.Test(C_RANK));
        // One step gives the game the chance to react to the tap; without it the check would read
        // the state from before.
        pilot.Step();
        pilot.Expect("a locked test to be ignored", room is { IsWaiting: true, Highlighted: TEST });
        pilot.Tap(LobbySteps.Test(D_RANK));
        // Declining must lead back to the list with D_RANK highlighted and no test begun.
        pilot.Answer(Id.SYSTEM_TEXT.ASK_START_RANKUP_2, yes: false);
        pilot.ExpectEqual(D_RANK, pilot.UntilLicences().Highlighted);

        pilot.TapBackButton();
        var menu = pilot.Find<LobbyRoom>();
        pilot.Until("the menu", () => menu.IsWaiting, LobbySteps.Promptly);
        pilot.StartLicenceTest(Work.PLANET.PLANET2);
        BePromoted(pilot);
    }

    private static void BePromoted(Pilot pilot)
    {
        pilot.PassTest(new StageDriver(pilot), Course.All[(int)Work.PLANET.PLANET2]);
        pilot.Expect("only the certificate", pilot.PassResult() is [Result.State.RANK_KEY]);
        pilot.Expect("the pass and the planet", pilot.SitThroughTalks() is [DRANKCLEAR_TALK, PLANET01START_TALK]);
        pilot.Until("the way to the planets", () => Lobby.NextScene == SceneNames.Choice);
    }

    private static void FindItAllSaved(Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.ContinueSlot();
        // The talks heard in Run count as seen in the slot, so none may come again.
        pilot.ExpectEqual(0, pilot.SitThroughTalks().Count);
        pilot.ExpectEqual(
            (OutGameUtility.RANK.D, Work.PLANET.PLANET2), (OutGameUtility.CurrentRank(), OutGameUtility.ReleasePlanetLength()));
    }
}
