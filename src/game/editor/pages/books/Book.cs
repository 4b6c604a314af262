namespace EditMode;

/// <summary>Shows one <see cref="Page"/> at a time, and lets each finish closing before the next one opens.</summary>
public class Book
{
    private readonly PageCloseBook page_close_book_;
    private State state_;
    private Page? page_;
    private Page? next_;
    private bool close_;
    private bool ready_;

    public Book() => page_close_book_ = new PageCloseBook(this, null);

    private enum State { WAIT, START, MAIN, CHANGE, CLOSE }

    public bool Active { get; set; }

    /// <summary>The page on show once it has opened, for as long as nothing else has been asked for.</summary>
    public Page? Settled => state_ == State.MAIN && page_ == next_ && !close_ ? page_ : null;

    public virtual void Delete()
    {
    }

    public virtual void Open() => Active = true;

    public virtual void Close() => close_ = true;

    public virtual void Update()
    {
        if (!Active || (!ready_ && Loader.System.Active))
        {
            return;
        }

        switch (state_)
        {
            case State.WAIT or State.CHANGE when page_ is not { Waiting: true }: OpenNext(); break;
            case State.START when !page_!.Waiting: state_ = State.MAIN; break;
            case State.MAIN when close_ || next_ != page_:
                page_!.Close();
                state_ = close_ ? State.CLOSE : State.CHANGE;
                break;
            case State.CLOSE when !page_!.Waiting:
                (Active, close_, state_, page_, next_) = (false, false, State.WAIT, null, null);
                break;
        }

        page_?.Update();
    }

    /// <summary>Runs once, when everything that the pages asked for has loaded.</summary>
    public virtual void Start()
    {
    }

    /// <summary>A page that is not enabled is ignored.</summary>
    public void SetPage(Page page)
    {
        if (page.Enable)
        {
            Request(page);
        }
    }

    public void BackPage() => Request(page_!.Parent ?? page_close_book_);

    private void Request(Page page)
    {
        next_ = page;
        page.SetPageEvent();
    }

    private void OpenNext()
    {
        if (!ready_)
        {
            ready_ = true;
            Start();
        }

        page_ = next_!;
        page_.Open();
        state_ = State.START;
    }
}
