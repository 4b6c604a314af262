/*
 * Checks the story events against the baked talk table, and the TalkEvent queue against the seen
 * flags of the save. The queue tests read the flags straight from SaveCtrl.GameData, where
 * TalkEvent records an event once it is over or cut short.
 */
using GlimraTile.Save;
using GlimraTile.Story;
using static Id.PROGRESSION;

namespace GlimraTile.Tests.Story;

public sealed class StoryTableTests : StoryTest
{
    private static readonly Id.PROGRESSION[] Events = [.. Enumerable.Range(0, (int)PROGRESSION_SIZE).Cast<Id.PROGRESSION>()];

    /// <summary>
    /// The round trip proves the ids distinct: if two events shared one, ConvertIndex could give
    /// back only one of their numbers.
    /// </summary>
    [Fact]
    public void EveryEventHasATalkIdOfItsOwn() =>
        Assert.All(Events, each => Assert.Equal((int)each, ProgressionData.ConvertIndex(ProgressionData.GetEventID(each))));

    [Fact]
    public void EveryEventThatTheLobbyPlaysHasItsTalk()
    {
        var table = new TalkText("Text/En/talk_parameter");
        // Skips ERANK_TUTORIAL01 to STAFFROLL, both ends included.
        foreach (var each in Events.Where(each => each is < ERANK_TUTORIAL01 or > STAFFROLL))
        {
            // These events must have exactly one line, the others three to eight.
            bool overAMenu = each is (>= TESTCLEAR_TALK_FREE and <= TESTCLEAR_TALK_END) or (> STAFFROLL and < CLEAR_TALK);
            int lines = table.Lines(ProgressionData.GetEventID(each)).Count();
            Assert.True(overAMenu ? lines == 1 : lines is >= 3 and <= 8, $"{each} has {lines} lines.");
        }

        Assert.All(Enumerable.Range(7000, 5), id => Assert.NotNull(table.Get(id, 1)));
    }

    [Fact]
    public void TheQueueTakesOnlyUnseenEventsAndMarksThemWhenCutShort()
    {
        bool[] seen = SaveCtrl.GameData.User.Events;
        // OPENING_TEXT is already seen, so its Add is refused. CLEAR_TALK is unseen and goes in
        // twice, which makes the count 2.
        seen[(int)OPENING_TEXT] = true;
        TalkEvent.Add(OPENING_TEXT);
        TalkEvent.Add(CLEAR_TALK);
        TalkEvent.Add(CLEAR_TALK);
        Assert.Equal(2, TalkEvent.Count());
        Assert.False(TalkEvent.IsPlayAlready());

        TalkEvent.ShortCutSave();
        Assert.True(TalkEvent.EventLeft());
        Assert.Equal([OPENING_TEXT, CLEAR_TALK], Events.Where(each => seen[(int)each]));
    }

    [Fact]
    public void ATalkWithoutLinesIsOverAtOnce()
    {
        TalkEvent.Add(OP_TELOP);
        TalkEvent.Add(CLEAR_TALK);
        TalkEvent.Start();
        // OP_TELOP is over without a single Step, and LEFT tells that CLEAR_TALK still waits.
        Assert.Equal(TalkEvent.TALK_EVENTCHK.LEFT, TalkEvent.EndCheck());
        Assert.True(SaveCtrl.GameData.User.Events[(int)OP_TELOP]);

        TalkEvent.Start();
        Assert.Equal(TalkEvent.TALK_EVENTCHK.RUN, TalkEvent.EndCheck());
        // The running event still counts as queued.
        Assert.Equal(1, TalkEvent.Count());
    }
}
