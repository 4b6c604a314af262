using EditMode;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Screens;

namespace GlimraTile.Piloting;

/// <summary>Gets through the pages of the editor's home and of its menu. Each step takes the book that shows them.</summary>
public static class EditorPageSteps
{
    public static Target Door(PageHome.Door door) =>
        Target.Layer(Id.Ae.STAGEEDITOR_STAGEEDITORHOME, AeId.StageEditorHome.BUTTON01 - (int)door).Named($"{door}");

    public static Target Entry(PageMenu.Entry entry) =>
        Target.Layer(Id.Ae.STAGEEDITOR_STAGEEDITORMENU, AeId.StageEditorMenu.CURSOR1 - (int)entry).Named($"{entry}");

    public static Target Key(int key) => Keyboard(PageJxCodeInput.LayerOf(key)).Named($"key {key}");

    public static Target Keyboard(int layer) => Target.Layer(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODEINPUT, layer);

    public static Target Details(int layer) => Target.Layer(Id.Ae.STAGEEDITOR_STAGEEDITORDATAEDIT, layer);

    public static Target CodeButton(int layer) => Target.Layer(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODEOUTPUT, layer);

    public static Target Row(PageFileList list, int row) => Target.Quad($"row {row + 1}", () => list.RowLayer(row)?.ScreenQuad);

    /// <summary>Launches the game and goes to the editor's home by the title's menu.</summary>
    public static Book StartToEditorHome(this Pilot pilot)
    {
        pilot.StartToTitle();
        pilot.ChooseOnTitle(TitleTop.Menu.EDIT);
        return pilot.UntilEditorHome();
    }

    public static Book UntilEditorHome(this Pilot pilot)
    {
        pilot.UntilScene(SceneNames.EditHome);
        var home = pilot.Find<Home>();
        pilot.Until("the editor's home", () => home.Book?.Settled != null && !GlimraFade.Check);
        return home.Book!;
    }

    /// <summary>A page follows a tap, so it has to come promptly.</summary>
    public static T UntilPage<T>(this Pilot pilot, Book book) where T : Page
    {
        pilot.Until($"the {typeof(T).Name}", () => book.Settled is T and not PageMenu { IsListening: false }, LobbySteps.Promptly);
        return (T)book.Settled!;
    }

    public static void TapDoor(this Pilot pilot, Book book, PageHome.Door door)
    {
        pilot.UntilPage<PageHome>(book);
        pilot.Tap(Door(door));
    }

    public static void TapEntry(this Pilot pilot, Book menu, PageMenu.Entry entry)
    {
        pilot.UntilPage<PageMenu>(menu);
        pilot.Tap(Entry(entry));
    }

    /// <summary>Replaces what a field of the details page holds.</summary>
    public static void Retype(this Pilot pilot, PageEditInfo page, int field, string text)
    {
        pilot.Tap(Details(field));
        pilot.Key(TextAction.End);
        while (TextField.Focused!.Text.Length > 0)
        {
            pilot.Key(TextAction.Backspace);
        }

        pilot.Type(text);
        pilot.Key(TextAction.Confirm);
        pilot.Until("the details to take the text", () => page.IsListening);
    }

    /// <summary>Stores the stage in the empty slot of the save list that is opening.</summary>
    public static void SaveAsNew(this Pilot pilot, Book book)
    {
        var list = pilot.UntilPage<PageSaveList>(book);
        pilot.Tap(Row(list, list.Files.Count - 1));
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_CONF);
        pilot.Answer(Id.SYSTEM_TEXT.EDIT_DIALOG_SAVENOW);
    }

    /// <summary>From the home page to the share code of a stored stage.</summary>
    public static PageJxCodeDisp ShowCode(this Pilot pilot, Book book, int row)
    {
        pilot.TapDoor(book, PageHome.Door.Share);
        var list = pilot.UntilPage<PageJxCodeDisp>(book);
        pilot.Tap(Row(list, row));
        pilot.Until("the code", () => list.IsShowingCode, LobbySteps.Promptly);
        return list;
    }

    public static void TypeCode(this Pilot pilot, string code) =>
        Array.ForEach(MissionDataEx.ToSymbols(code), key => pilot.Tap(Key(key)));
}
