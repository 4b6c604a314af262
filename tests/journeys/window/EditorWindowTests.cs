using System.Globalization;
using System.Text;
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Piloting;
using SkiaSharp;

namespace GlimraTile.Tests.Window;

/// <summary>
/// The keyboard and the system's clipboard in a real window. The pilot walks the way first, which leaves a stage in the
/// data directory and tells where to click.
/// </summary>
public sealed class EditorWindowTests : IDisposable
{
    private const string SecondsAfterClick = "0.8";

    private readonly VirtualDesktop desktop = new();
    private ILookup<string, string[]> survey = null!;
    private Child game = null!;
    private string window = "";

    private string Data => Directory.CreateDirectory(Path.Combine(desktop.Home.FullName, "glimra-tile")).FullName;

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void ACopiedCodeReachesOtherPrograms()
    {
        StartToEditorHome();
        string code = survey["code"].Single()[1];
        ClickUntil(() => desktop.Run("xclip", "-selection", "clipboard", "-out").SequenceEqual([code]), "share", "row", "copy");
    }

    [Fact]
    public void AShareIsReadByOtherProgramsWhileItsNoteIsOpenAndTheGamePlaysOn()
    {
        StartToEditorHome();
        string code = survey["code"].Single()[1];
        ClickUntil(() => IsLit("copyend"), "share", "row");
        ClickUntil(() => IsLit("ok"), "post");

        // One reader is served at once; another gives up at once, so that the answer to it finds its window gone.
        game.Until("the post on the clipboard", () => desktop.Run("xclip", "-selection", "clipboard", "-out").Any(line => line.Contains(code, StringComparison.Ordinal)));
        desktop.Run("timeout", "0.01", "xclip", "-selection", "clipboard", "-out");
        ClickUntil(() => !IsLit("ok"), "ok");
        ClickUntil(() => desktop.Run("xclip", "-selection", "clipboard", "-out").SequenceEqual([code]), "copy");
        Assert.False(game.HasExited, string.Join('\n', game.Lines));
        Assert.DoesNotContain(game.Lines, line => line.Contains("X Error", StringComparison.Ordinal));
    }

    [Fact]
    public void AnAuthorIsTypedAndPastedInAnyScript()
    {
        // Without Cyrillic keys, xdotool would remap one for each letter, faster than a busy machine follows.
        desktop.Run("setxkbmap", "us,ru");
        StartToEditorHome();
        ClickUntil(() => Entered(SceneNames.EditMain), "build");
        ClickUntil(() => IsLit("done"), "menu", "details");
        ClickUntil(() => !IsLit("done"), "author");

        string offered = Path.Combine(desktop.Home.FullName, "clipboard.txt");
        File.WriteAllText(offered, "灯り");
        using var owner = new Child(["xclip", "-selection", "clipboard", "-quiet", offered], desktop.Environment);
        game.Until("the clipboard", () => desktop.Run("xclip", "-selection", "clipboard", "-out") is ["灯り"]);
        desktop.Run("xdotool", "type", "--delay", "200", "Жук #1x");
        desktop.Run("xdotool", "key", "--delay", "200", "BackSpace", "ctrl+v", "Return");

        ClickUntil(() => IsSaved("Жук #1灯り"), "done");
    }

    private void StartToEditorHome()
    {
        (int status, string output) = PilotProcess.Run(new RunOptions(nameof(EditorSurvey)) { Data = Data });
        Assert.True(status == 0, output);
        survey = output.ReplaceLineEndings("\n").Split('\n').Select(line => line.Split(' ')).ToLookup(words => words[0]);

        game = desktop.StartGame();
        game.Until("the window", () => desktop.GameWindows.Length == 1);
        window = desktop.GameWindows[0];
        desktop.Run("xdotool", "windowactivate", "--sync", window, "windowsize", window, $"{EditorSurvey.Width}",
            $"{EditorSurvey.Height}");
        ClickUntil(() => Entered(SceneNames.EditHome), "editor");
    }

    private bool Entered(string scene) => game.Lines.Any(line => line.StartsWith($"Scene: {scene} ", StringComparison.Ordinal));

    private bool IsSaved(string name) => Directory.EnumerateFiles(Data, "*", SearchOption.AllDirectories)
        .Any(file => File.Exists(file) && File.ReadAllBytes(file).AsSpan().IndexOf(Encoding.Unicode.GetBytes(name)) >= 0);

    /// <summary>Whether an amber button shows there, with no veil over it.</summary>
    private bool IsLit(string place)
    {
        using SKBitmap picture = desktop.Photograph(window);
        (int x, int y) = Locate(place);
        return picture.GetPixel(x, y) is { Red: > 240, Green: > 150, Blue: < 140 };
    }

    /// <summary>Each of the places does nothing on the pages that the others lead to, so the round can be repeated.</summary>
    private void ClickUntil(Func<bool> holds, params string[] places) => game.Until($"clicks on {string.Join(", ", places)}", () =>
    {
        bool done = holds();
        foreach ((int x, int y) in places.Where(_ => !done).Select(Locate))
        {
            desktop.Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1", "sleep", SecondsAfterClick);
        }
        return done;
    });

    private (int X, int Y) Locate(string place)
    {
        string[] words = survey[place].Single();
        return (int.Parse(words[1], CultureInfo.InvariantCulture), int.Parse(words[2], CultureInfo.InvariantCulture));
    }
}
