/*
 * Checks the back key, sharing, links, shown paths and pasted stage codes against a host that
 * records what it is asked. The constructor writes a text table in which a text is its own id and
 * loads it through SystemText, so expected messages can be spelled as ids. It changes static state
 * for this, and Dispose unloads the texts and restores the resource root.
 */
using EditMode;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;

namespace GlimraTile.Tests.Framework;

/// <summary>What the game hands to the system around it, in a language whose every text is its own id.</summary>
public sealed class PlatformTests : TemporaryHost
{
    private readonly string resources = ResourceStore.Root;

    public PlatformTests()
    {
        var table = new Kv.BinaryBuilder();
        table.Add(0L);
        // Texts are stored without a key, so they must be written in the order of the enum.
        for (Id.SYSTEM_TEXT text = 0; text < Id.SYSTEM_TEXT.SYSTEM_TEXT_SIZE; text++)
        {
            table.Add(text.ToString());
        }

        Kv.File.Write(Kv.File.DataPath + "system_text_parameter.table", table.GetArray());
        ResourceStore.Root = Host.DataDirectory;
        Kv.Define.BINARY_LANGUAGE_PATH = "";
        // Must come last: the table is looked up through the root and the language path set above.
        SystemText.Create();
    }

    public override void Dispose()
    {
        SystemText.Destroy();
        ResourceStore.Root = resources;
        base.Dispose();
    }

    [Fact]
    public void TheBackKeyAsksInTheCurrentLanguageAndQuitsOnlyOnYes()
    {
        AndroidSupport.Init(null);
        PressBack(answer: false);
        Assert.False(GameLoop.QuitRequested);

        // Before this the question is asked in built-in English, and afterwards in the words of
        // the loaded table.
        PlatformSetting.Restart();
        PressBack(answer: true);
        Assert.True(GameLoop.QuitRequested);
        Assert.Equal(
            [new("Quit the application?", "Yes", "No", "Close"), new("DIALOG_TEXT", "YES", "NO", "DIALOG_CLOSE")],
            Host.Questions);
    }

    [Theory]
    [InlineData("https://example.org/", "code https://example.org/")]
    [InlineData("Page/En/top", "code ")]
    public void SharingPutsThePostOnTheClipboardAndTheGamesOwnNoteNamesThePicture(string link, string clipboard)
    {
        // Stands for a screenshot: one byte is enough to recognise it in the saved picture.
        Host.Screen = () => [1];
        Share.Start("code", link);
        GameLoop.Step();

        string picture = Kv.File.DataPath + "image.png";
        Assert.Equal([1], File.ReadAllBytes(picture));
        Assert.Equal($"SHARE_NOTE\n{PathText.Shown(picture)}", Dialog.Message);
        // A web link follows the code, while a page of the game's own is left out and only the
        // space remains.
        Assert.Equal(clipboard, Host.Clipboard);
        Assert.Empty(Host.Questions);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALinkThatNoBrowserTakesIsToldWithThePageToOpenByHand(bool browser)
    {
        string page = Path.Combine(ResourceStore.Root, "URL_TERMS.html");
        File.WriteAllText(page, "");
        Host.HasBrowser = browser;
        // Leaves an empty message, by which a new dialog is told.
        Dialog.Start("", "", bg_black: false);

        // Open returns true when no browser took the page and the player has to be told.
        Assert.Equal(!browser, Pages.Open(Id.SYSTEM_TEXT.URL_TERMS));
        Assert.Equal(browser ? "" : $"NO_BROWSER\n{PathText.Shown(page)}", Dialog.Message);
        // The host is asked in both cases, since only its answer shows whether there is a browser.
        Assert.Equal([page], Host.Pages);
    }

    [Fact]
    public void ALongPathBreaksOnlyAfterItsSeparators()
    {
        // The first line ends after 36 characters because the next folder would not fit, and the
        // 51 characters of that folder are not cut.
        string path = string.Join('/', "", "srv", new string('a', 30), new string('b', 50), "c", "image.png");
        // A folder longer than a line keeps a line to itself.
        Assert.Equal(
            $"/srv/{new string('a', 30)}/\n{new string('b', 50)}/\nc/image.png",
            PathText.Shown(path));
    }

    [Fact]
    public void APastedCodeBecomesSomebodyElsesStage()
    {
        // Starts out as cleared, so that the test can see the pasted code reset it.
        var stage = new MissionData { Clear = true };

        Assert.True(MissionDataEx.SetJxCode(stage, Kv.Define.SAMPLE_STAGE_JX_CODE));
        Assert.True(stage is { Active: true, Mine: false, Clear: false, Play: true, DateString.Length: > 0 });
        Assert.Equal(("EDIT_PLATE_EDITMISSION", "EDIT_PLATE_ANOTHERPLAYER"), (stage.Title, stage.Name));
    }

    private void PressBack(bool answer)
    {
        // Set before the steps, because the host gives this answer as soon as it is asked.
        Host.Answer = answer;
        Input.Feed.Back();
        GameLoop.Step();
        GameLoop.Step();
    }
}
