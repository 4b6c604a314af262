using EditMode;
using GlimraTile.Engine;
using GlimraTile.Save;
using static GlimraTile.Piloting.EditorPageSteps;

namespace GlimraTile.Piloting;

/// <summary>
/// A mistyped code is refused and mended by touch; a save that fails is not called saved; a received stage has no code.
/// </summary>
public sealed class CodeIsTyped : Journey
{
    private const string Good = "Q416TZZZZGAHG49", Mistyped = "Q416TZZZZGAHC49";
    private const int Mistake = 12;

    public override void Run(Pilot pilot)
    {
        pilot.Saves.Edit(_ => { });
        Book book = pilot.StartToEditorHome();
        pilot.TapDoor(book, PageHome.Door.Play);
        pilot.Expect("no list while nothing is stored", book.Settled is PageHome);
        pilot.TapDoor(book, PageHome.Door.Receive);
        var keyboard = pilot.UntilPage<PageJxCodeInput>(book);

        pilot.Tap(Keyboard(AeId.StageEditorJXcodeInput.OFFICIALSITEBUTTON));
        pilot.Until("the page on codes", () => pilot.Host.Pages.Count == 1);
        pilot.Hold(Key(0), seconds: 0.82f);
        pilot.ExpectEqual("111", MissionDataEx.ToText(keyboard.Code.Symbols.ToArray()));
        pilot.Press(Key(PageJxCodeInput.DEL));
        pilot.UntilDialog();
        pilot.Release();
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_INPUTBACK, yes: false);

        pilot.TypeCode(Mistyped);
        pilot.Tap(Key(PageJxCodeInput.GO));
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_INPUTNG);
        TouchGlyph(pilot, Mistake);
        pilot.TypeCode(Good[Mistake..(Mistake + 1)]);
        pilot.ExpectEqual(Good, MissionDataEx.ToText(keyboard.Code.Symbols.ToArray()));
        pilot.Tap(Key(PageJxCodeInput.GO));

        var list = pilot.UntilPage<PageJxCodeSave>(book);
        FailToSave(pilot, list);

        // The stage that could not be written still stands in its row, so saving there again warns of replacing it.
        pilot.Tap(Row(list, 0));
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_SAVEOK);
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_SAVENOW);
        pilot.TapDoor(book, PageHome.Door.Share);
        pilot.Tap(Row(pilot.UntilPage<PageJxCodeDisp>(book), 0));
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_UPNG02);
        pilot.ExpectEqual(Good, MissionDataEx.ToText(MissionDataEx.GetJxCode(SaveCtrl.Edit.MissionDatas[0])));
    }

    /// <summary>Near the cell's upper right corner, which a touch area centred on its lower left one would miss.</summary>
    private static void TouchGlyph(Pilot pilot, int place)
    {
        Kv.AeLayer first = Loader.AePlayer.Get(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODEINPUT)![AeId.StageEditorJXcodeInput.POSITION_CHARTOP];
        Kv.Rect cell = CodeLayout.Cell(new Kv.Rect(first.X, first.Y, first.W, first.H), place);
        pilot.Tap(Target.Middle.Offset(cell.X + 0.9f * cell.W, cell.Y + 0.9f * cell.H));
    }

    /// <summary>For the length of one save, a file stands where the data directory should be.</summary>
    private static void FailToSave(Pilot pilot, PageFileList list)
    {
        string directory = Path.TrimEndingDirectorySeparator(SystemServices.DataDirectory);
        Directory.Delete(directory, recursive: true);
        File.WriteAllText(directory, "");
        pilot.Tap(Row(list, 0));
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_CONF);
        pilot.Answer(Id.SYSTEM_TEXT.DATA_ERROR_INFO);
        pilot.Until("the list to take input again", () => list.Controll, LobbySteps.Promptly);
        File.Delete(directory);
        Directory.CreateDirectory(directory);
    }
}
