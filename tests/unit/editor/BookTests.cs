/*
 * Drives a Book through two pages that take several frames to open and close, and checks the order
 * in which they finish. The constructor opens the book at the first page and lets it settle, so
 * each test starts from there. Both pages write to one log, which shows their order relative to
 * each other.
 */
using EditMode;

namespace GlimraTile.Tests.Editor;

public sealed class BookTests : Story.StoryTest
{
    private readonly List<string> log = [];
    private readonly Book book = new();
    private readonly SlowPage first, second;

    public BookTests()
    {
        first = new SlowPage(book, null, "first", log);
        second = new SlowPage(book, first, "second", log);
        book.Open();
        book.SetPage(first);
        Settle();
    }

    [Fact]
    public void APageClosesBeforeTheNextOpensAndGoingBackFromTheFirstClosesTheBook()
    {
        book.SetPage(second);
        Settle();
        // Second goes back to its parent, first. First has no parent, so the next step back closes
        // the book.
        book.BackPage();
        Settle();
        Assert.Same(first, book.Settled);
        book.BackPage();
        Settle();

        Assert.False(book.Active);
        Assert.Equal(["open first", "close first", "open second", "close second", "open first", "close first"], log);
    }

    [Fact]
    public void ADisabledPageIsIgnoredAndClosingWinsOverAPendingPage()
    {
        second.Enable = false;
        book.SetPage(second);
        Assert.Same(first, book.Settled);

        second.Enable = true;
        book.SetPage(second);
        book.Close();
        Settle();
        Assert.False(book.Active);
        Assert.Equal(["open first", "close first"], log);
    }

    /// <summary>
    /// Updates the book once per check and stops when a page has settled or the book has closed.
    /// </summary>
    private void Settle() => StepUntil(() =>
    {
        book.Update();
        return book.Settled != null || !book.Active;
    });

    /// <summary>Takes a few frames to open and to close, and must be left to finish.</summary>
    private sealed class SlowPage(Book book, Page? parent, string name, List<string> log) : Page(book, parent)
    {
        private int frames;
        private string doing = "";

        public override void Open() => (doing, frames, Waiting) = ("open", 3, true);

        public override void Close() => (doing, frames, Waiting) = ("close", 3, true);

        public override void Update()
        {
            // The count falls only while Waiting, so the third update ends the work and logs it. A
            // page interrupted before that would leave no entry.
            if (Waiting && --frames == 0)
            {
                Waiting = false;
                log.Add($"{doing} {name}");
            }
        }
    }
}
