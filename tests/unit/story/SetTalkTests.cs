/*
 * Takes the set talk of TalkManager through its whole life: open, wait until ready, start lines,
 * end, close. The second test closes it before it is ready, when the requested assets must still
 * be let go.
 */
using GlimraTile.Story;

namespace GlimraTile.Tests.Story;

public sealed class SetTalkTests : StoryTest
{
    private const Kv.Priority Priority = Kv.Priority.USER_UI_MENU;
    private const int First = 7000;
    private const int Second = 7001;
    private const int Unwritten = 9999;

    [Fact]
    public void ARoomShowsSwapsAndEndsItsLines()
    {
        // The list holds a duplicate and an id without lines, and neither may keep the window from
        // becoming ready.
        TalkManager.SetOpen([First, Second, First, Unwritten], Priority);
        StepUntil(() => TalkManager.IsSetTalkReady);
        var bubble = Loader.AePlayer.Get(Id.Ae.COMMON_TALK, 0)!;
        Assert.False(bubble[AeId.talk.PAGE_ICON].Visible);
        Assert.False(TalkManager.IsSetTalkDispChara);

        TalkManager.SetStart(First, loop_only: false);
        StepUntil(() => bubble.Range == bubble.GetMarkerData(AeId.talk.LOOP));
        string first = bubble[AeId.talk.TEXT].String;
        // Starting an id without lines leaves the text on show untouched.
        TalkManager.SetStart(Unwritten, loop_only: true);
        Assert.Equal(first, bubble[AeId.talk.TEXT].String);

        // With loop_only the bubble is in its LOOP range at once, with no Step in between.
        TalkManager.SetStart(Second, loop_only: true);
        Assert.NotEqual(first, bubble[AeId.talk.TEXT].String);
        Assert.Equal(bubble.GetMarkerData(AeId.talk.LOOP), bubble.Range);

        // Ending only empties the bubble; the window stays ready for another SetStart until
        // SetClose.
        TalkManager.SetEnd();
        StepUntil(() => !TalkManager.IsSetTalkDispChara);
        Assert.Equal("", bubble[AeId.talk.TEXT].String);
        Assert.True(TalkManager.IsSetTalkReady);

        TalkManager.SetClose();
        Assert.True(TalkManager.IsSetTalkEnd);
        AssertNothingIsHeld();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ACloseBeforeTheWindowIsReadyReleasesWhatItAskedFor(int frames)
    {
        TalkManager.SetOpen(First, First + 5, Priority);
        Step(frames: frames);
        Assert.False(TalkManager.IsSetTalkReady);

        TalkManager.SetClose();
        AssertNothingIsHeld();

        // An early close must also leave the manager fit to open again.
        TalkManager.SetOpen(First, Priority);
        StepUntil(() => TalkManager.IsSetTalkReady);
    }
}
