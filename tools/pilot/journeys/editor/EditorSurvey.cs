using EditMode;
using GlimraTile.Engine;
using GlimraTile.Resources;
using GlimraTile.Screens;
using static GlimraTile.Piloting.EditorPageSteps;

namespace GlimraTile.Piloting;

/// <summary>
/// Prepares the tests in a real window, which cannot ask the game where things are: it stores a stage, and prints its
/// code and the pixel of each place to click, from the top left.
/// </summary>
public sealed class EditorSurvey : Journey
{
    /// <summary>Beside a button's lettering.</summary>
    private const float Aside = 70;

    // The window's size while the places are taken: the virtual screen at a scale that the smallest window allows.
    public const int Width = 1248;
    public const int Height = 707;

    /// <summary>Past the end of the copy button's lettering.</summary>
    private const float CopyAside = 85;

    public override bool IsTest => false;

    public override void Run(Pilot pilot)
    {
        pilot.Saves.Edit(edit => edit.Store(1));
        TitleTop title = pilot.StartToTitle();
        pilot.Resize(Width, Height);
        Print("editor", title.ButtonLayer(TitleTop.Menu.EDIT));
        pilot.ChooseOnTitle(TitleTop.Menu.EDIT);
        Book book = pilot.UntilEditorHome();
        Print("build", Door(PageHome.Door.Build));
        Print("share", Door(PageHome.Door.Share));

        var list = pilot.ShowCode(book, 0);
        Console.WriteLine($"code {list.GetJxCode()}");
        Print("row", Row(list, 0));
        Print("copy", CodeButton(AeId.StageEditorJXcodeOutput.COPY));
        Print("post", CodeButton(AeId.StageEditorJXcodeOutput.SHARE));
        Print("copyend", CodeButton(AeId.StageEditorJXcodeOutput.COPY).Offset(CopyAside, 0));
        pilot.Tap(CodeButton(AeId.StageEditorJXcodeOutput.SHARE));
        pilot.UntilDialog();
        Print("ok", ((Target)Dialog.ButtonLayer(Dialog.SELECT.DECISION)).Offset(Aside, 0));
        pilot.Answer();
        pilot.Until("the code again", () => list.IsShowingCode);

        pilot.TapBackButton();
        pilot.Until("the list again", () => list.Controll);
        pilot.TapBackButton();
        pilot.TapDoor(book, PageHome.Door.Build);
        var build = new BuildDriver(pilot);
        Print("menu", BuildDriver.MenuButton);
        build.OpenMenu();
        pilot.UntilPage<PageMenu>(build.Editor.Menu);
        Print("details", Entry(PageMenu.Entry.Info));
        pilot.TapEntry(build.Editor.Menu, PageMenu.Entry.Info);
        pilot.UntilPage<PageEditInfo>(build.Editor.Menu);
        Print("author", Details(AeId.StageEditorDataEdit.BASE_03));
        Print("done", Details(AeId.StageEditorDataEdit.BTN_CONFIRM).Offset(Aside, 0));
    }

    private static void Print(string name, Target target)
    {
        var at = target.Locate() ?? throw new JourneyException($"The place \"{name}\" is not on the screen.");
        Console.WriteLine($"{name} {(int)at.X} {Display.Height - (int)at.Y}");
    }
}
