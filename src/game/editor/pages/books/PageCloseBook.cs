namespace EditMode;

/// <summary>A page that closes its book as soon as it opens.</summary>
public sealed class PageCloseBook(Book book, Page? parent) : Page(book, parent)
{
    public override void Open() => Book.Close();
}
