/*
 * Moves through the lobby's rooms: its talks, the carousel menu, the licence tests and the extra
 * courses. UntilRoom is the base of these steps, as it waits until the lobby is running a room of
 * the wanted type. The longer routes look at which room is open and skip the carousel if they are
 * already where it would lead. Waits that follow a tap mostly use the short limit Promptly, so a
 * slow menu fails the run.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Screens;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>Gets about the Guild Hall.</summary>
public static class LobbySteps
{
    /// <summary>The longest that a menu may keep the player waiting after a tap, in seconds.</summary>
    public const float Promptly = 1.5f;

    public static Target FrontItem { get; } = Item(AeId.LobbyTop.ICON_00, "the item in front");

    public static Target LeftItem { get; } = Item(AeId.LobbyTop.ICON_01, "the item on the left");

    public static Target RightItem { get; } = Item(AeId.LobbyTop.ICON_03, "the item on the right");

    /// <summary>
    /// Card layers count down from NEW_WINDOW, so a higher test number means a lower layer.
    /// </summary>
    public static Target Test(LicenseRoom.LICENSE test) =>
        Target.Layer(Id.Ae.LOBBY_LISENCESELECT, AeId.lisenceselect.NEW_WINDOW - (int)test).Named($"the card of {test}");

    /// <summary>Waits for the lobby to open a room.</summary>
    public static T UntilRoom<T>(this Pilot pilot) where T : BaseRoom
    {
        pilot.UntilScene(SceneNames.Lobby);
        var lobby = pilot.Find<Lobby>();
        // T may be a base type: with BaseRoom this accepts whichever room is open, and callers
        // then test what they got.
        pilot.Until($"the {typeof(T).Name}", () => lobby is { Room: T, Step: Lobby.STEP.ROOMMAIN });
        return (T)lobby.Room!;
    }

    /// <summary>Taps through whatever talks the lobby owes on this entry, and returns their events in order.</summary>
    public static List<Id.PROGRESSION> SitThroughTalks(this Pilot pilot)
    {
        pilot.UntilRoom<BaseRoom>();
        List<Id.PROGRESSION> heard = [];
        while (pilot.Find<Lobby>().Room is LobbyEventRoom && Lobby.EventCount > 0)
        {
            // The count and the event are noted before tapping, because the talk leaves the owed
            // list when it ends. A drop in the count marks that end, however many taps the talk
            // takes.
            int owed = Lobby.EventCount;
            heard.Add((Id.PROGRESSION)ProgressionData.ConvertIndex(Lobby.OwedTalks[0]));
            pilot.TapUntil(Target.Middle, $"the end of {heard[^1]}", () => Lobby.EventCount < owed);
        }

        return heard;
    }

    public static LobbyRoom UntilLobbyMenu(this Pilot pilot)
    {
        var menu = pilot.UntilRoom<LobbyRoom>();
        pilot.Until("the carousel to take a touch", () => menu.IsWaiting);
        return menu;
    }

    /// <summary>Brings an item to the front by tapping its neighbours.</summary>
    public static void TurnLobbyTo(this Pilot pilot, LobbyRoom.MENU item)
    {
        const int Items = (int)LobbyRoom.MENU.MAX;
        var menu = pilot.UntilLobbyMenu();
        while (LobbyRoom.mSelect != item)
        {
            LobbyRoom.MENU before = LobbyRoom.mSelect;
            // Adding Items before the remainder keeps it from going negative. If there were five
            // items, going from 0 to 4 would give 4, one place back, so the right item is tapped
            // once; going from 0 to 2 gives 2, so the left item is tapped twice.
            pilot.Tap((item - before + Items) % Items == Items - 1 ? RightItem : LeftItem);
            // A changed selection alone is not enough: the carousel must also be waiting, or the
            // next tap could come too early.
            pilot.Until("the carousel to turn", () => LobbyRoom.mSelect != before && menu.IsWaiting, Promptly);
        }
    }

    public static void ChooseInLobby(this Pilot pilot, LobbyRoom.MENU item)
    {
        pilot.TurnLobbyTo(item);
        pilot.Tap(FrontItem);
    }

    public static LicenseRoom UntilLicences(this Pilot pilot)
    {
        var room = pilot.UntilRoom<LicenseRoom>();
        pilot.Until("the tests to take a touch", () => room.IsWaiting);
        return room;
    }

    /// <summary>From the lobby's menu or the licence room into the test that opens a planet.</summary>
    public static void StartLicenceTest(this Pilot pilot, Work.PLANET planet)
    {
        // The carousel is needed only from outside the licence room; the wait below serves both
        // ways in.
        if (pilot.UntilRoom<BaseRoom>() is not LicenseRoom)
        {
            pilot.ChooseInLobby(LobbyRoom.MENU.LICENSE);
        }

        pilot.UntilLicences();
        pilot.Tap(Test((LicenseRoom.LICENSE)planet));
        // The questions are numbered in planet order, so the planet's number is the offset from
        // the first. Answer compares the text before it taps yes, which catches a tap on the wrong
        // card.
        pilot.Answer(Id.SYSTEM_TEXT.ASK_START_RANKUP_1 + (int)planet);
        pilot.UntilScene(SceneNames.GameMain);
    }

    /// <summary>From the lobby's menu, or from either list of the extra courses, to the missions of one course.</summary>
    public static MasterRoom OpenExtraCourse(this Pilot pilot, Work.PLANET course)
    {
        int row = Work.DlcPlanetComberter(course);
        if (pilot.UntilRoom<BaseRoom>() is not MasterRoom)
        {
            pilot.ChooseInLobby(LobbyRoom.MENU.MASTER);
        }

        var room = pilot.UntilRoom<MasterRoom>();
        // The room may open on either list, so this waits for one of them before deciding what to
        // tap.
        pilot.Until("a list to take a touch", () => room.IsWaitingForCourse || room.IsWaitingForMission);
        // Missions of another course are open, so go back to the courses first. The next check
        // then finds the course list waiting and opens the right one; if the right missions are
        // already open, both blocks are skipped.
        if (room.IsWaitingForMission && MasterRoom.Highlighted.Course != row)
        {
            pilot.TapBackButton();
            pilot.Until("the courses", () => room.IsWaitingForCourse, Promptly);
        }

        if (room.IsWaitingForCourse)
        {
            pilot.Tap(Target.Layer(Id.Ae.LOBBY_GLIMRADLCCOURSE_GLIMRADLC, AeId.GlimraDlcCourse_GlimraDlc.BUTTON01 - row));
            pilot.Until("the missions", () => room.IsWaitingForMission, Promptly);
        }

        return room;
    }

    public static void StartExtraMission(this Pilot pilot, Work.PLANET course, Work.MISSION mission)
    {
        pilot.OpenExtraCourse(course);
        // Mission buttons also count down by number from the first layer. No question is answered
        // here: the tap leads straight to the play scene.
        pilot.Tap(Target.Layer(
            Id.Ae.LOBBY_GLIMRADLCMISSION_GLIMRADLC, AeId.GlimraDlcMission_GlimraDlc.OK_WINDOW_MINI_01 - (int)mission));
        pilot.UntilScene(SceneNames.GameMain);
    }

    private static Target Item(int layer, string name) => Target.Layer(Id.Ae.LOBBY_LOBBYTOP, layer).Named(name);
}
