/*
 * Exercises the reference counts and the load queue behind ResourceManager lists, Loader.Atlas and
 * Loader.AePlayer. Lists made by Buttons request numbered players of one animation that share an
 * atlas, and stepping the frame works through the queue. A resource stays loaded until its last
 * holder lets go, so every Add or Load here is judged by what remains after the matching Sub or
 * Clear.
 */
using GlimraTile.Engine;
using GlimraTile.Resources;

namespace GlimraTile.Tests.Resources;

public sealed class LoaderTests : BakedResourcesTest
{
    private const Id.Atlas ButtonAtlas = Id.Atlas.DIALOGBUTTON;
    private const Id.Ae Button = Id.Ae.COMMON_DIALOGBUTTON;

    [Fact]
    public void TwoListsShareWhatTheyBothNameUntilTheLastIsCleared()
    {
        ResourceManager one = Buttons(2), other = Buttons(1);
        one.Load();
        // A second Load must not count again, or the single Clear below would leave the atlas
        // loaded.
        one.Load();
        other.Load();
        StepUntil(() => one.Ready() && other.Ready());
        Assert.Same(one.Player![0], other.Player![0]);
        Assert.NotSame(one.Player[0], one.Player[1]);

        one.Clear();
        Assert.Equal((true, false), (Loader.AePlayer.Get(Button, 0) != null, Loader.AePlayer.Get(Button, 1) != null));
        Assert.NotNull(Loader.Atlas.Get(ButtonAtlas));

        other.Clear();
        Assert.Null(Loader.Atlas.Get(ButtonAtlas));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AListClearedInMidLoadLeavesTheQueueEmptyAndLoadsAgain(int frames)
    {
        // Eight players are more than the five loads that run at once, so after a step some are
        // being read while others still wait.
        ResourceManager list = Buttons(8);
        list.Load();
        Step(frames);
        list.Clear();
        StepUntil(() => !Loader.System.Active);

        list.Load();
        StepUntil(list.Ready);
    }

    [Fact]
    public void FiveLoadsRunAtOnceAndLoadTopJumpsTheRest()
    {
        Buttons(8).Load();
        Step();
        Loader.AePlayer.LoadTop(Button, 7);

        List<Loader.Item> queue = [];
        // The queue is a ring with Entry as its sentinel, so the walk ends on coming back to
        // Entry. A non-null Reader marks a load under way.
        for (Loader.Item item = Loader.System.Entry.Next; item != Loader.System.Entry; item = item.Next)
        {
            queue.Add(item);
        }

        Assert.Equal(5, queue.Count(item => item.Reader != null));
        // Indices 0 to 4 are the running loads, which LoadTop can't overtake, so player 7 comes
        // next at index 5.
        Assert.True(((Loader.AePlayer.ItemAePlayer)queue[5]).Check(7));
    }

    [Fact]
    public void AnUnbalancedReleaseIsLoggedAndTakesNothingFromTheOthers()
    {
        List<string> errors = [];
        Action<LogLevel, string> sink = Log.Sink;
        Log.Sink = (level, message) => errors.Add($"{level}: {message}");
        try
        {
            Loader.Atlas.Add(ButtonAtlas);
            Loader.AePlayer.Add(Button, ButtonAtlas, 0);
            // Player 1 and the DIALOG atlas were never added. Each Sub should log one error and
            // leave the counts of the others alone.
            Loader.AePlayer.Sub(Button, 1);
            Loader.Atlas.Sub(Id.Atlas.DIALOG);

            Assert.Equal(2, errors.Count(error => error.StartsWith("Error")));
            Assert.Equal((true, true), (Loader.AePlayer.Get(Button, 0) != null, Loader.Atlas.Get(ButtonAtlas) != null));
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    [Fact]
    public void AResidentAnimationStillInTheQueueIsReadAgainAndReleasedInBalance()
    {
        Action<LogLevel, string> sink = Log.Sink;
        Log.Sink = (_, _) => { };
        var resident = new ResidentAnimation(Button, [ButtonAtlas]);
        try
        {
            Loader.Atlas.AddAsync(ButtonAtlas);
            Loader.AePlayer.AddAsync(Button, ButtonAtlas, 0);
            // No step has run since the AddAsync calls, so both items are still queued, yet the
            // player must be usable as soon as Load returns.
            Kv.AePlayer player = resident.Load();
            player[AeId.DialogButton.TEXT].String = "OK";
            Assert.Equal("OK", player[AeId.DialogButton.TEXT].String);
        }
        finally
        {
            Log.Sink = sink;
        }

        StepUntil(() => !Loader.System.Active);
        // Release gives back only what the resident took. The two Subs pair with the AddAsync
        // calls, after which no reference may remain.
        resident.Release();
        Loader.AePlayer.Sub(Button, 0);
        Loader.Atlas.Sub(ButtonAtlas);
        Assert.Equal((0, null), (Loader.AePlayer.References, Loader.Atlas.Get(ButtonAtlas)));
    }

    private static ResourceManager Buttons(int count)
    {
        var list = new Entity("room").Add<ResourceManager>();
        list.SetAtlas([ButtonAtlas]);
        list.SetAe([.. Enumerable.Range(0, count).Select(no => new ResourceManager.AePair(Button, ButtonAtlas, no))]);
        return list;
    }
}
