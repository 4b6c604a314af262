namespace EditMode;

/// <summary>One screen of the editor's menus. Pages are made with their book and live as long as it does.</summary>
public class Page(Book book, Page? parent)
{
    /// <summary>Holds the book, while the page is opening or closing.</summary>
    public bool Waiting { get; protected set; }

    public bool Enable { get; set; } = true;

    public Book Book => book;

    /// <summary>Where going back leads; without one it closes the book.</summary>
    public Page? Parent => parent;

    /// <summary>Releases what the constructor asked for.</summary>
    public virtual void Delete()
    {
    }

    /// <summary>Runs once, when what the constructor asked for has loaded.</summary>
    public virtual void Start()
    {
    }

    /// <summary>The page has just been asked for, and may pass the request on to another.</summary>
    public virtual void SetPageEvent()
    {
    }

    public virtual void Open()
    {
    }

    public virtual void Close()
    {
    }

    /// <summary>Runs, and draws, every frame from the opening to the end of the closing.</summary>
    public virtual void Update()
    {
    }
}
