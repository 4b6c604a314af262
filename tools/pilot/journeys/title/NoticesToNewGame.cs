/*
 * Plays the title screen over three launches that build on one another's saves. Run starts without
 * a save, checks what the menu refuses, opens the links, backs out of a slot once and then starts
 * a game in slot 1. Continue relies on that save being the only one. Overwrite adds a second save
 * in slot 0 and replaces it, so the follow-ups must keep this order.
 */
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using GlimraTile.Screens;
using GlimraTile.Story;

namespace GlimraTile.Piloting;

/// <summary>A first start with its sample stage, links and new game. A second start continues, a third overwrites.</summary>
public sealed class NoticesToNewGame : Journey
{
    /// <summary>
    /// Slots count from zero here but from one in the dialogs, so slot 1 is asked about as number
    /// 2.
    /// </summary>
    private const int Slot = 1;
    private const float MenuAnswersWithin = 1.5f;

    public override IReadOnlyList<Action<Pilot>> FollowUps => [Continue, Overwrite];

    public override void Run(Pilot pilot)
    {
        TitleTop menu = pilot.StartToTitle();
        pilot.Expect("the sample stage", SaveCtrl.Edit.MissionDatas[0] is { Active: true, Mine: false });
        pilot.ExpectEqual((int)TitleTop.Menu.NEW, menu.Select);

        // Without a save this choice must leave the menu where it is and only change the caption.
        pilot.ChooseOnTitle(TitleTop.Menu.LOAD);
        pilot.Expect("nothing to continue", menu.Step == TitleTop.STEP.MENU);
        pilot.ExpectEqual(SystemText.Get(Id.SYSTEM_TEXT.LOAD_START), Title.CaptionText);

        OpenLinks(pilot);

        NewGame room = pilot.OpenSlots<NewGame>();
        pilot.TapSlot(room, Slot);
        pilot.Answer(Id.SYSTEM_TEXT.SLOT_NONUSE, yes: false, Slot + 1);
        pilot.Until("the slots again", () => room.IsWaiting, MenuAnswersWithin);
        // Answering no must leave no trace on disk, or the next start would offer a game to
        // continue.
        pilot.Expect("nothing saved after a no", !SaveCtrl.IsSavedData());
        pilot.TapBackButton();
        pilot.UntilTitleMenu(MenuAnswersWithin);

        pilot.StartNewGame(Slot);
        pilot.ExpectEqual((Slot, Id.TELOP.EVDEMO_OP), (Work.SaveSlot, EventDemo.TelopID));
    }

    private static void OpenLinks(Pilot pilot)
    {
        foreach (int link in new[] { AeId.AE_title_position.HOMEPAGE, AeId.AE_title_position.MAIL, AeId.AE_title_position.TERMS })
        {
            pilot.Tap(Target.Layer(Id.Ae.TITLE_AE_TITLE_POSITION, link));
        }

        // The host records each opened page, so the joined file names prove both the targets and
        // their order: HOMEPAGE gives about, MAIL contact and TERMS terms.
        pilot.ExpectEqual("about contact terms", string.Join(' ', pilot.Host.Pages.Select(Path.GetFileNameWithoutExtension)));

        // Without a browser, a dialog says so and names the page's file; after it the menu answers again.
        pilot.Host.HasBrowser = false;
        pilot.Tap(Target.Layer(Id.Ae.TITLE_AE_TITLE_POSITION, AeId.AE_title_position.TERMS));
        pilot.UntilDialog();
        pilot.Expect("the note without a browser", Dialog.Message.StartsWith(SystemText.Get(Id.SYSTEM_TEXT.NO_BROWSER), StringComparison.Ordinal)
            && Dialog.Message.EndsWith("terms.html", StringComparison.Ordinal));
        pilot.Picture("title-no-browser");
        pilot.Answer();
        pilot.Host.HasBrowser = true;
        pilot.UntilTitleMenu(MenuAnswersWithin);
    }

    /// <summary>A game that has not passed its first test begins with the opening again.</summary>
    private static void Continue(Pilot pilot)
    {
        pilot.ExpectEqual((int)TitleTop.Menu.LOAD, pilot.StartToTitle().Select);
        LoadGame room = pilot.OpenSlots<LoadGame>();
        pilot.ExpectEqual(Slot, room.Slot);
        // Run saved only slot 1, so slot 0 is still empty; tapping it must leave the room waiting,
        // with no question to answer.
        pilot.TapSlot(room, 0);
        pilot.Expect("an empty slot to ask nothing", room.IsWaiting);
        pilot.TapBackButton();

        pilot.ContinueSlot(Slot);
        pilot.ExpectEqual((SceneNames.EventDemo, Slot), (Scenes.ActiveName, Work.SaveSlot));
    }

    private static void Overwrite(Pilot pilot)
    {
        // The save has to exist before the start, because the expectation of 3 below depends on
        // the title having read its rank.
        pilot.Saves.Slot(0, user => (user.Create, user.Rank) = (true, 3));
        pilot.StartToTitle();
        pilot.ExpectEqual(3, Work.Edit.MaxPlanet);

        NewGame room = pilot.OpenSlots<NewGame>();
        // Slots 0 and 1 are both taken by now, so the room is expected to open on slot 2.
        pilot.ExpectEqual(2, room.Slot);
        pilot.TapSlot(room, 0);
        pilot.Answer(Id.SYSTEM_TEXT.SLOT_OVERRRIDE, number: 1);
        // Overwriting takes two confirmations. Yes to the first and no to the second must still
        // keep the old save, which the unchanged 3 shows further down.
        pilot.Answer(Id.SYSTEM_TEXT.SLOT_DATA_DELETE, yes: false);
        pilot.Until("the slots, without a backdrop", () => room.IsWaiting && !Utility.CommonTransBlack.Check);
        pilot.TapBackButton();
        pilot.UntilTitleMenu();
        pilot.ExpectEqual(3, Work.Edit.MaxPlanet);

        pilot.StartNewGame(0);
        // Rank 0 in slot 0 shows that the save of rank 3 was really replaced.
        pilot.ExpectEqual((0, 0), (Work.SaveSlot, SaveCtrl.GameData.User.Rank));
    }
}
