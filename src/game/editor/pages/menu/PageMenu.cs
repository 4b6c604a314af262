/*
 * Runs the menu from its opening to the page that an entry leads to. Open greys out the entries
 * whose page is disabled, and Opened starts the highlight's animation, after which Step reads the
 * touches. A press plays its animation to the end before Confirm enters the page or puts up a
 * dialog. The highlighted entry stays in cursor_ while other pages are shown, so the menu comes
 * back to it.
 */
using GlimraTile.Framework;
using GlimraTile.Resources;
using GlimraTile.Save;
using Item = AeId.StageEditorMenuCursor;
using Layers = AeId.StageEditorMenu;

namespace EditMode;

/// <summary>The six entries of the building scene's menu.</summary>
public sealed class PageMenu : AnimatedPage
{
    /// <summary>
    /// Must match the members of Entry, the pages in page_ and the cursor players requested.
    /// </summary>
    public const int COUNT = 6;

    private readonly Kv.AePlayer[] ae_csr_ = new Kv.AePlayer[COUNT];
    private readonly Page[] page_;
    private Entry cursor_;
    private State state_;

    public PageMenu(Book book, Page? parent)
        : base(book, parent, Id.Ae.STAGEEDITOR_STAGEEDITORMENU, (Layers.IN, Layers.LOOP, Layers.OUT))
    {
        Request(Id.Ae.STAGEEDITOR_STAGEEDITORMENUCURSOR, COUNT);
        // Indexed by Entry, so the pages must stand in the order of its members.
        page_ =
        [
            new PageCloseBook(book, this), Adopt(new PageEditInfo(book, this)), new PageTestPlay(book, this),
            Adopt(new PageMissionSave(book, this)), Adopt(new PageMissionLoad(book, this)),
            new PageSceneChange(book, this, SceneNames.Title, glimra_fade_: false),
        ];
    }

    public enum Entry { Close, Info, TestPlay, Save, Load, Title }

    private enum State
    {
        NONE = 0,
        IN = 1,
        IN_CSR = 2,
        MAIN = 3,
        OK = 4,
        DIALOG = 5,
        TITLE = 6,
        CLOSE = 7,
    }

    /// <summary>The entries answer.</summary>
    public bool IsListening => !Waiting && state_ == State.MAIN;

    public Entry Cursor
    {
        get => cursor_;
        private set
        {
            // Highlighted follows cursor_, so the old entry has to be deselected before the
            // assignment and the new one selected after it.
            Highlighted.PlayLoop(Item.LOOP_UNSELECT);
            cursor_ = value;
            Highlighted.PlayLoop(Item.LOOP_SELECT);
        }
    }

    private Kv.AePlayer Highlighted => ae_csr_[(int)cursor_];

    public override void Start()
    {
        base.Start();
        ae_[Layers.WINDOWTITLE].Texture = atlas_lang_[AtlasId.StageEditorlang.STAGEEDITORMENU_TITLETEXT];
        for (int entry = 0; entry < COUNT; entry++)
        {
            // The layers count down while the entries count up: entry 2 takes the layer CURSOR1 -
            // 2 and the label TEXT_01 + 2.
            ae_[Layers.CURSOR1 - entry].AePlayer = ae_csr_[entry] = Player(Id.Ae.STAGEEDITOR_STAGEEDITORMENUCURSOR, entry);
            ae_csr_[entry][Item.BUTTONLABEL1].Texture = atlas_lang_[AtlasId.StageEditorlang.STAGEEDITORMENU_TEXT_01 + entry];
        }
    }

    public override void Open()
    {
        base.Open();
        // Checked at each opening, because a save made from this menu can store the first stage
        // that there is to load.
        page_[(int)Entry.Load].Enable = SaveCtrl.Edit.ActiveMissionData;
        for (int entry = 0; entry < COUNT; entry++)
        {
            ae_csr_[entry][Item.GRAYOUT1].Visible = !page_[entry].Enable;
            ae_csr_[entry].PlayLoop(Item.LOOP_UNSELECT);
        }
    }

    protected override void Opened()
    {
        Highlighted.PlayLoop(Item.IN, Item.LOOP_SELECT);
        state_ = State.IN_CSR;
    }

    /// <summary>
    /// An agreed title question has to be tested before the shared dialog case, which would
    /// otherwise return to MAIN. In NONE nothing happens until Opened starts the menu again.
    /// </summary>
    protected override void Step() => state_ = state_ switch
    {
        State.IN_CSR when Highlighted.EndFrame => State.MAIN,
        State.MAIN => ReadEntries(),
        State.OK when Highlighted.EndFrame => Confirm(),
        State.TITLE when Dialog.End && Agreed => Enter(),
        State.DIALOG or State.TITLE when Dialog.End => State.MAIN,
        _ => state_,
    };

    private State ReadEntries()
    {
        for (Entry entry = 0; (int)entry < COUNT; entry++)
        {
            Kv.AeLayer plate = ae_csr_[(int)entry][Item.PLATE_BASE];
            // Touching another entry first moves the highlight there, and a later tap presses it.
            // Press acts on cursor_, so an entry is highlighted before it can be entered.
            if (plate.Edge && entry != cursor_)
            {
                SePlayer.Play(Id.Se.CURSOR);
                Cursor = entry;
            }
            else if (plate.Tap)
            {
                return Press();
            }
        }

        return State.MAIN;
    }

    private State Press()
    {
        if (!page_[(int)cursor_].Enable)
        {
            SePlayer.Play(Id.Se.NG);
            return State.MAIN;
        }

        SePlayer.Play(Id.Se.OK);
        Highlighted.PlayLoop(Item.PUSH, Item.LOOP_SELECT);
        return State.OK;
    }

    private State Confirm()
    {
        switch (cursor_)
        {
            // A stage whose Play is false cannot be tested: the player is told so and stays in the
            // menu.
            case Entry.TestPlay when !Work.Edit.Mission!.Play:
                Tell(Id.SYSTEM_TEXT.EDIT_DIALOG_RETIRE);
                return State.DIALOG;
            case Entry.Title:
                Ask(Id.SYSTEM_TEXT.EDIT_TITLEBACK);
                return State.TITLE;
            default:
                return Enter();
        }
    }

    private State Enter()
    {
        Book.SetPage(page_[(int)cursor_]);
        return State.NONE;
    }
}
