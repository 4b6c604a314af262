/*
 * Takes one stage through the editor and on to a second player. Run builds, clears and saves it;
 * the follow-ups then work in order on what was left behind. The first needs the saved stage, the
 * second needs the post on the clipboard and wipes the saves to stand for another installation,
 * and the third needs the clear that the second has stored. In both installations the stage is
 * found at index 1.
 */
using EditMode;
using GlimraTile.Bake;
using GlimraTile.Resources;
using GlimraTile.Save;
using static GlimraTile.Piloting.EditorPageSteps;
using Fields = AeId.StageEditorDataEdit;

namespace GlimraTile.Piloting;

/// <summary>A stage is built, named, cleared, saved and copied as a code; a second installation pastes, stores and clears it.</summary>
public sealed class StageIsBuiltAndShared : Journey
{
    /// <summary>Sixteen units, with no room for the second lamp's two.</summary>
    private const string Title = "#FF0000 灯り 🏮 ab", Author = "Ada";

    /// <summary>
    /// Loaded anew at each read.
    /// </summary>
    private static StageSource Stage => StageEntry.Named("mossa/1").Load();

    /// <summary>
    /// The order matters, as each step uses the files or the clipboard that the one before has
    /// left.
    /// </summary>
    public override IReadOnlyList<Action<Pilot>> FollowUps => [CopyTheCode, ReceiveAndClear, FindTheClearSaved];

    public override void Run(Pilot pilot)
    {
        pilot.TapDoor(pilot.StartToEditorHome(), PageHome.Door.Build);
        var build = new BuildDriver(pilot);
        build.OpenMenu();
        // Tried before anything is built, so a dialog answers it. The menu must take the next
        // entry afterwards.
        pilot.TapEntry(build.Editor.Menu, PageMenu.Entry.TestPlay);
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_RETIRE);
        pilot.TapEntry(build.Editor.Menu, PageMenu.Entry.Info);
        FillInDetails(pilot, pilot.UntilPage<PageEditInfo>(build.Editor.Menu));
        build.UntilReady();

        build.Build(Stage);
        build.OpenMenu();
        pilot.TapEntry(build.Editor.Menu, PageMenu.Entry.TestPlay);
        new StageDriver(pilot).Solve(Stage);

        // The test play was driven by a StageDriver, so a new driver takes up the editor again.
        build = new BuildDriver(pilot);
        build.OpenMenu();
        pilot.TapEntry(build.Editor.Menu, PageMenu.Entry.Save);
        pilot.SaveAsNew(build.Editor.Menu);
        pilot.UntilPage<PageMenu>(build.Editor.Menu);
    }

    private static void FillInDetails(Pilot pilot, PageEditInfo page)
    {
        // Types 27 units, of which the field must keep the 16 of the title. A cut through the
        // middle of the second lamp would leave half a surrogate pair.
        pilot.Retype(page, Fields.BASE_02, $"{Title}🏮 and more");
        pilot.Retype(page, Fields.BASE_03, Author);
        Kv.AeLayer shown = Loader.AePlayer.Get(Id.Ae.STAGEEDITOR_STAGEEDITORDATAEDIT)![Fields.TEXT_MISSIONNAME];
        // With escape sequences off, the title's leading #FF0000 has to appear as plain letters.
        pilot.ExpectEqual((Title, false), (shown.String, shown.Environment!.EscapeSequence));
        pilot.Tap(Details(Fields.BTN_CONFIRM));
    }

    /// <summary>Copies the code, then shares the post that holds it, which the next installation pastes whole.</summary>
    private static void CopyTheCode(Pilot pilot)
    {
        var page = pilot.ShowCode(pilot.StartToEditorHome(), row: 1);
        pilot.ExpectEqual((Title, Author), (page.SelectMission.Title, page.SelectMission.Name));
        pilot.Tap(CodeButton(AeId.StageEditorJXcodeOutput.COPY));
        // Compared before sharing, which replaces the bare code on the clipboard with the whole
        // post.
        pilot.ExpectEqual(page.GetJxCode(), pilot.Host.Clipboard);
        pilot.Tap(CodeButton(AeId.StageEditorJXcodeOutput.SHARE));
        pilot.UntilDialog();
        pilot.Expect("the note on sharing", Dialog.Message.StartsWith(SystemText.Get(Id.SYSTEM_TEXT.SHARE_NOTE), StringComparison.Ordinal));
        pilot.Expect("a post with the title and the code", pilot.Host.Clipboard.Contains($"{Title} \n{page.GetJxCode()} \n"));
        pilot.Answer();
        pilot.Until("the code again", () => page.IsShowingCode);
    }

    private static void ReceiveAndClear(Pilot pilot)
    {
        // Only the saves go. The clipboard has to keep the post, since the paste below takes the
        // code from it.
        pilot.Saves.Wipe();
        Book book = pilot.StartToEditorHome();
        pilot.TapDoor(book, PageHome.Door.Receive);
        pilot.UntilPage<PageJxCodeInput>(book);
        pilot.Tap(Keyboard(AeId.StageEditorJXcodeInput.PASTE));
        pilot.Tap(Key(PageJxCodeInput.GO));
        pilot.SaveAsNew(book);

        pilot.TapDoor(book, PageHome.Door.Play);
        pilot.Tap(Row(pilot.UntilPage<PageMissionPlay>(book), 1));
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_PLAY);
        var stage = new StageDriver(pilot).Settle();

        // A code holds no margins, so the stage may lie a cell away from where it was built.
        (int x, int z) = Stage.ToGrid(Stage.StartX, Stage.StartZ);
        (int right, int down) = (stage.Cell.X - x, stage.Cell.Z - z);
        // Moves the whole solution by the distance between the expected start and the cell where
        // the player stands. If the start is expected at X 5 but found at 4, right is -1 and each
        // move shifts by one column.
        stage.Solve(Stage with { Solution = [.. Stage.Solution.Select(move => move with { X = move.X + right, Z = move.Z + down })] });
        pilot.UntilPage<PageHome>(pilot.UntilEditorHome());
    }

    private static void FindTheClearSaved(Pilot pilot)
    {
        pilot.StartToEditorHome();
        // Mine tells a received stage from one built here, and Clear shows that the play of the
        // step before reached the file.
        pilot.Expect("a received, cleared stage", SaveCtrl.Edit.MissionDatas[1] is { Active: true, Mine: false, Clear: true });
        // The author's name does not travel with the code: a text for another player stands in its
        // place, not "Ada".
        pilot.ExpectEqual(SystemText.Get(Id.SYSTEM_TEXT.EDIT_PLATE_ANOTHERPLAYER), SaveCtrl.Edit.MissionDatas[1].Name);
    }
}
