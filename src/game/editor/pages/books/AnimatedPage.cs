using GlimraTile.Resources;

namespace EditMode;

/// <summary>
/// A page that is one animation with an opening, a loop and a closing. It holds the editor's two atlases, and starts and
/// deletes whatever else it has asked for, its child pages included.
/// </summary>
public abstract class AnimatedPage : Page
{
    private static readonly Id.Atlas[] Atlases = [Id.Atlas.STAGEEDITOR, Id.Atlas.LGJA_STAGEEDITORLANG];

    private readonly List<(Id.Ae Id, int No)> animations_ = [];
    private readonly List<Page> children_ = [];
    private readonly Id.Ae id_;
    private readonly (int In, int Loop, int Out) markers_;
    private bool closing_;

    protected AnimatedPage(Book book, Page? parent, Id.Ae id, (int In, int Loop, int Out) markers) : base(book, parent)
    {
        (id_, markers_) = (id, markers);
        Array.ForEach(Atlases, Loader.Atlas.AddAsync);
        Request(id);
    }

    protected Kv.AePlayer ae_ { get; private set; } = null!;

    protected Kv.Atlas atlas_ { get; private set; } = null!;

    protected Kv.Atlas atlas_lang_ { get; private set; } = null!;

    public override void Start()
    {
        ae_ = Player(id_);
        atlas_ = Loader.Atlas.Get(Id.Atlas.STAGEEDITOR)!;
        atlas_lang_ = Loader.Atlas.Get(Id.Atlas.LGJA_STAGEEDITORLANG)!;
        children_.ForEach(child => child.Start());
    }

    public override void Delete()
    {
        children_.ForEach(child => child.Delete());
        animations_.ForEach(animation => Loader.AePlayer.Sub(animation.Id, animation.No));
        Array.ForEach(Atlases, Loader.Atlas.Sub);
    }

    public override void Open()
    {
        ae_.PlayLoop(markers_.In, markers_.Loop);
        (Waiting, closing_) = (true, false);
    }

    public override void Close()
    {
        BackButton.Stop();
        ae_.PlayOnce(markers_.Out);
        (Waiting, closing_) = (true, true);
    }

    public sealed override void Update()
    {
        if (!Waiting)
        {
            Step();
        }
        else if (ae_.EndFrame && !closing_)
        {
            Waiting = false;
            Opened();
        }
        else if (ae_.EndFrame && !GlimraFade.Check)
        {
            Waiting = false;
        }

        Draw();
    }

    protected static Kv.AePlayer Player(Id.Ae id, int no = 0) => Loader.AePlayer.Get(id, no)!;

    protected static void Ask(Id.SYSTEM_TEXT question, bool darkened = true) => Dialog.Ask(SystemText.Get(question), darkened);

    protected static void Tell(Id.SYSTEM_TEXT message) => Dialog.Tell(SystemText.Get(message), true);

    /// <summary>The dialog that has just ended was answered with yes.</summary>
    protected static bool Agreed => Dialog.Button == Dialog.SELECT.DECISION;

    /// <summary>Lets a layer show a player's words as they are: a '#' in them is no colour code.</summary>
    protected static void ShowVerbatim(Kv.AeLayer text) => text.Environment!.EscapeSequence = false;

    /// <summary>Queues so many instances of an animation.</summary>
    protected void Request(Id.Ae id, int count = 1)
    {
        for (int no = 0; no < count; no++)
        {
            animations_.Add((id, no));
            Loader.AePlayer.AddAsync(id, Atlases, no);
        }
    }

    protected T Adopt<T>(T child) where T : Page
    {
        children_.Add(child);
        return child;
    }

    /// <summary>Leaves for the parent if the back button was tapped.</summary>
    protected bool TakeBackButton()
    {
        bool tapped = BackButton.Tap;
        if (tapped)
        {
            SePlayer.Play(Id.Se.NG);
            Book.BackPage();
        }

        return tapped;
    }

    /// <summary>The opening has just ended.</summary>
    protected abstract void Opened();

    /// <summary>One frame of the page between its opening and its closing.</summary>
    protected abstract void Step();

    protected virtual void Draw() => ae_.Disp();
}
