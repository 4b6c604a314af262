/*
 * Checks how Kv.SceneManager starts, holds and replaces scenes. The constructor registers two
 * names for one counting scene and a third without a component, then starts the game loop before
 * it calls Init. Step runs the engine's frame and then the Kv task ring, and CountingScene counts
 * its UpdateMain calls, so a count tells how many turns a scene really got.
 */
using GlimraTile.Engine;

namespace GlimraTile.Tests.Framework;

public sealed class SceneManagerTests : TemporaryHost
{
    public SceneManagerTests()
    {
        Scenes.Register<CountingScene>("First");
        Scenes.Register<CountingScene>("Second");
        Scenes.Register("Bare", () => { });
        Scenes.First = "First";
        GameLoop.Start();
        Kv.SceneManager.Init();
    }

    private static CountingScene Current => (CountingScene)Kv.SceneManager.BaseScene;

    [Fact]
    public void ASceneRunsOnlyBetweenItsReleaseAndItsRequestForAnother()
    {
        CountingScene first = Current;
        Kv.SceneManager.SetActive(false);
        Step();
        Assert.Equal((0, false), (first.Turns, first.Running));

        Kv.SceneManager.SetActive(true);
        Step();
        // The name matches although its case differs. The extra task update that follows must not
        // give the first scene another turn, so its count stays at 1.
        Kv.SceneManager.LoadScene("second");
        Kv.Task.Update();
        Step();

        Assert.Equal((1, 1), (first.Turns, Current.Turns));
        Assert.Equal(("First", "Second"), (Kv.SceneManager.OldSceneName, Kv.SceneManager.ActiveSceneName));
    }

    [Fact]
    public void AnUnknownNameStartsTheCoveredSceneAgainInSight()
    {
        var formerSink = Log.Sink;
        List<string> log = [];
        Log.Sink = (level, message) => log.Add($"{level}: {message}");
        try
        {
            CountingScene first = Current;
            Step();
            // The screen is covered first, so that Displaying tells whether the restarted scene
            // comes into sight.
            Kv.Fade.Out(0);
            Kv.SceneManager.LoadScene("Nowhere");
            Kv.Task.Update();
            Step();

            // The restart makes a new instance with its own count, hence 1 for both.
            Assert.NotSame(first, Current);
            Assert.Equal((1, 1, false), (first.Turns, Current.Turns, Kv.Fade.Displaying));
            Assert.Equal(("First", "First"), (Kv.SceneManager.SceneName, Kv.SceneManager.ActiveSceneName));
            Assert.Contains("Error: There is no scene named \"Nowhere\"; First starts again.", log);
        }
        finally
        {
            Log.Sink = formerSink;
        }
    }

    [Fact]
    public void ASceneWithoutAComponentIsLeftAlone()
    {
        Kv.SceneManager.LoadScene("Bare");
        Step();

        Assert.Null(Kv.SceneManager.BaseScene);
    }

    private static void Step()
    {
        GameLoop.Step();
        Kv.Task.Update();
    }

    private sealed class CountingScene : Kv.BaseScene
    {
        public int Turns { get; private set; }

        public override void UpdateMain() => Turns++;
    }
}
