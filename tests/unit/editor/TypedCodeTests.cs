/*
 * Exercises the editor's code entry: typing, erasing and pasting at a cursor, and the layout in
 * groups. The tests compare the text and the cursor together, since each edit must leave both
 * right.
 */
using EditMode;

namespace GlimraTile.Tests.Editor;

public sealed class TypedCodeTests
{
    private readonly TypedCode code = new();

    private (string Text, int Pos) State => (MissionDataEx.ToText(code.Symbols.ToArray()), code.Pos);

    /// <summary>
    /// Cursor 5 is just past the last of five symbols, so typing there appends instead of
    /// replacing.
    /// </summary>
    [Theory]
    [InlineData(2, "ABXDE", 3)]
    [InlineData(5, "ABCDEX", 6)]
    public void TypingOverwritesOrAppends(int cursor, string text, int after)
    {
        code.Paste("ABCDE");
        code.Pos = cursor;
        code.Type(MissionDataEx.Alphabet.IndexOf('X'));
        Assert.Equal((text, after), State);
    }

    /// <summary>
    /// At 2 the C goes and the cursor stays. At 5 nothing lies under it, so the E before it goes
    /// and the cursor steps back to 4.
    /// </summary>
    [Theory]
    [InlineData(2, "ABDE", 2)]
    [InlineData(4, "ABCD", 4)]
    [InlineData(5, "ABCD", 4)]
    public void ErasingTakesTheSymbolUnderTheCursorOrTheLast(int cursor, string text, int after)
    {
        Assert.False(code.Erase());
        code.Paste("ABCDE");
        code.Pos = cursor;
        Assert.True(code.Erase());
        Assert.Equal((text, after), State);
    }

    [Fact]
    public void PastingSkipsStrangersAndStopsWhenFull()
    {
        code.Paste("Q4 a0\nIO灯16");
        Assert.Equal(("Q416", 4), State);

        // The second paste goes on from the cursor at 4 and fills up to INPUT_MAX; the rest is
        // dropped.
        code.Paste(new string('Z', 200));
        Assert.Equal(("Q416".PadRight(TypedCode.INPUT_MAX, 'Z'), TypedCode.INPUT_MAX), State);
        Assert.False(code.Type(0));
        Assert.True(code.Erase());
    }

    /// <summary>
    /// Columns count the gaps: 10 symbols need 12. A row holds eight groups, 32 symbols and 7 gaps,
    /// so 33 symbols take a second row.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 1)]
    [InlineData(10, 12, 1)]
    [InlineData(33, 39, 2)]
    [InlineData(128, 39, 4)]
    public void ACodeIsSetOutInGroupsOfFour(int length, int columns, int rows) =>
        Assert.Equal((columns, rows), (CodeLayout.Columns(length), CodeLayout.Rows(length)));
}
