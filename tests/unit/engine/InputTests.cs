/*
 * Feeds raw presses, wheel turns, key edits and the back key into Input.Feed and checks what the
 * game sees of them after a step. Nothing fed is visible until Step has run, so the tests queue
 * their events first and then step and assert. The text field tests put a recording host in
 * SystemServices first, because pasting reads its clipboard.
 */
using System.Numerics;
using GlimraTile.Engine;

namespace GlimraTile.Tests.Core;

public class InputTests : EngineTest
{
    [Fact]
    public void ClicksShorterThanAStepEachLastTwoAtTheirOwnPlace()
    {
        Vector2[] places = [new(10, 20), new(300, 200)];
        // Both clicks are queued before the first step, so four events wait at once and are dealt
        // out one a step: press, release, press, release.
        foreach (Vector2 place in places)
        {
            Input.Feed.Press(0, place);
            Input.Feed.Release(0, place);
        }
        foreach (Vector2 place in places)
        {
            Step();
            Assert.Equal((true, false, place), (Input.PointerPressed, Input.PointerReleased, Input.PointerPosition));
            Step();
            Assert.Equal([new TouchPoint(0, TouchStage.Released, place)], Input.Touches.ToArray());
        }
        // A released touch is reported for one step only, so the fifth step has none.
        Step();
        Assert.True(Input.Touches.IsEmpty);
    }

    [Theory]
    [InlineData(2, 1, 0, 0, 1)]
    [InlineData(50, 0, 1, 0, 0)]
    [InlineData(0, -50, 0, -1, 0)]
    public void TheWheelAndTheRightButtonMakeGesturesAndNoTouches(float x, float y, int twist, int tilt, int taps)
    {
        Input.Feed.Wheel(-1);
        Input.Feed.PressRight(new Vector2(100));
        Input.Feed.ReleaseRight(new Vector2(100 + x, 100 + y));
        List<CameraGesture> seen = [];
        // A whole second of steps is watched, so that a tap reported late or twice would still be
        // counted.
        for (int i = 0; i < Time.StepsPerSecond; i++)
        {
            Step();
            seen.Add(Input.CameraGesture);
            Assert.True(Input.Touches.IsEmpty);
        }
        Assert.Equal((-1, twist, tilt), (seen[0].Pinch, seen[0].Twist, seen[0].Tilt));
        Assert.Equal(taps, seen.Count(gesture => gesture.Tap));
        // A gesture must not linger: by the last step all its values are back to their defaults.
        Assert.Equal(default, seen[^1]);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndTakesTheBackKey()
    {
        SystemServices.Host = new RecordingHost { Clipboard = "x\r\nyz and more" };
        TextField field = new Entity("field").Add(new TextField { Text = "a\U0001F31Fb", MaxLength = 6 });
        int ends = 0;
        field.EditingEnded += () => ends++;
        field.BeginEditing();

        // The caret starts behind the b. Left passes it, and Backspace removes both UTF-16 halves
        // of the emoji, leaving "ab" with the caret at 1. Composed text is held apart from Text.
        Edit(new(TextAction.Left), new(TextAction.Backspace), new(TextAction.Compose, "ひかり"));
        Assert.Equal(("ab", 1, "ひかり"), (field.Text, field.Caret, field.Composition));

        // The insert ends the composition and makes three characters, so MaxLength 6 leaves room
        // for three more: the paste drops the line break and is cut to "xyz".
        Edit(new(TextAction.Insert, "光"), new(TextAction.Paste));
        Assert.Equal(("a光xyzb", 5, ""), (field.Text, field.Caret, field.Composition));

        Input.Feed.Back();
        Step();
        // The field uses up the back key to end editing, so the game does not see BackPressed.
        Assert.Equal((1, false, false), (ends, field.HasFocus, Input.BackPressed));
    }

    public static TheoryData<TextAction, string, string, int> AfterASelectAll => new()
    {
        { TextAction.Insert, "W", "W", 1 },
        { TextAction.Paste, "", "pasted", 6 },
        { TextAction.Compose, "ひ", "", 0 },
        { TextAction.Backspace, "", "", 0 },
        { TextAction.Delete, "", "", 0 },
        { TextAction.Home, "", "Untitled", 0 },
        { TextAction.Left, "", "Untitled", 0 },
        { TextAction.End, "", "Untitled", 8 },
    };

    [Theory]
    [MemberData(nameof(AfterASelectAll))]
    public void ASelectedTextIsReplacedByWhatIsTypedAndKeptByWhatMoves(TextAction action, string typed, string text, int caret)
    {
        SystemServices.Host = new RecordingHost { Clipboard = "pasted" };
        TextField field = new Entity("field").Add(new TextField { Text = "Untitled" });
        field.BeginEditing();
        field.SelectAll();

        // An input method that only begins composing leaves the selection alone.
        Edit(new TextEdit(TextAction.Compose, ""));
        Assert.True(field.AllSelected);
        Edit(new TextEdit(action, typed));
        Assert.Equal((text, caret, false), (field.Text, field.Caret, field.AllSelected));

        // Typing once more proves that the caret is where text really goes: after End the result
        // is "Untitled!".
        Edit(new TextEdit(TextAction.Insert, "!"));
        Assert.Equal(text.Insert(caret, "!"), field.Text);
    }

    private static void Edit(params TextEdit[] edits)
    {
        // All edits are queued for the same step and take effect in the order given.
        Array.ForEach(edits, Input.Feed.Edit);
        Step();
    }
}
