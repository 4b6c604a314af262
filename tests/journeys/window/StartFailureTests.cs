/*
 * Starts the game on a virtual desktop that lacks something the game needs, then checks that it
 * ends with status 1 and a single line of output that contains the expected advice.
 */
namespace GlimraTile.Tests.Window;

/// <summary>A start that cannot work ends with one plain sentence and a failing status.</summary>
public sealed class StartFailureTests : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "3.0", "OpenGL 3.3")]
    public void OnAnUnfitMachine(string variable, string? value, string advice)
    {
        // The server and window manager are already running, so this reaches just the programs
        // started from here on; null removes the variable.
        desktop.Environment[variable] = value;
        AssertRefuses(desktop.StartGame(), advice);
    }

    [Fact]
    public void WithoutResources()
    {
        // GetFiles does not descend, so the copy has the program without any subfolder beside it.
        string copy = desktop.Home.CreateSubdirectory("artifacts/bin/game/release").FullName;
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }
        AssertRefuses(desktop.StartGame(copy), "resources are missing");
    }

    private static void AssertRefuses(Child game, string advice)
    {
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(advice, Assert.Single(game.Lines));
    }
}
