/*
 * Walks through the lobby's menu in one session, with a slot that has reached only the second
 * planet. It swipes through the items, taps a locked one, visits the options, and leaves for the
 * title after declining once. LobbyRoom.mSelect tells which item is in front, and each swipe
 * starts from the item that the last one left there.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Screens;
using GlimraTile.Story;
using static GlimraTile.Screens.LobbyRoom.MENU;

namespace GlimraTile.Piloting;

/// <summary>The lobby's menu follows a swipe, refuses what is locked, and leads to the options and back to the title.</summary>
public sealed class CarouselTurns : Journey
{
    private const float Swipe = 60;

    public override void Run(Pilot pilot)
    {
        pilot.Saves.Slot(0, user => user.Reach(Work.PLANET.PLANET2));
        pilot.StartToTitle();
        pilot.ContinueSlot();
        pilot.ExpectEqual(0, pilot.SitThroughTalks().Count);
        var menu = pilot.UntilLobbyMenu();
        pilot.ExpectEqual(CHOICE, LobbyRoom.mSelect);

        // If either item is missing, the comparison with null is false, and the check fails as
        // well.
        pilot.Expect("the next item on the left", LobbySteps.LeftItem.Locate()?.X < LobbySteps.FrontItem.Locate()?.X);
        // From CHOICE a swipe to the right brings LICENSE to the front. Two to the left then pass
        // CHOICE again and end at MASTER, the locked item tapped next.
        foreach (var (swipe, front) in new[] { (Swipe, LICENSE), (-Swipe, CHOICE), (-Swipe, MASTER) })
        {
            pilot.Drag(LobbySteps.FrontItem, LobbySteps.FrontItem.Offset(swipe, 0));
            pilot.Until($"{front} in front", () => menu.IsWaiting && LobbyRoom.mSelect == front, LobbySteps.Promptly);
        }

        pilot.Tap(LobbySteps.FrontItem);
        // Gives the tap a step to act, as otherwise the menu would still be waiting whether it was
        // refused or not.
        pilot.Step();
        pilot.Expect("the extra courses to stay shut", menu.IsWaiting);

        // Kept before the options open, to compare after the return. The check for null below
        // keeps two missing lines from passing as the same.
        var chatter = SetTalk.Line;
        pilot.ChooseInLobby(OPTION);
        pilot.Until("the options", () => Option.IsWaiting, LobbySteps.Promptly);
        pilot.TapBackButton();
        pilot.Until("the menu again", () => menu.IsWaiting, LobbySteps.Promptly);
        pilot.Expect("the same chatter", chatter != null && chatter == SetTalk.Line);

        pilot.TapBackButton();
        // Declining must lead back to a working menu, from which the question can be asked again.
        pilot.Answer(Id.SYSTEM_TEXT.ASK_RETURN_TITLE, yes: false);
        pilot.UntilLobbyMenu();
        pilot.TapBackButton();
        pilot.Answer(Id.SYSTEM_TEXT.ASK_RETURN_TITLE);
        pilot.UntilScene(SceneNames.Title);
        pilot.Expect("the back button and the hall to be gone", !BackButton.Playing && Loader.Atlas.Get(Id.Atlas.LOBBYTOP) == null);
    }
}
