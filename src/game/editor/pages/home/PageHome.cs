/*
 * Shows four doors and opens the page behind the highlighted one. A door's number is the index
 * that ties together its page, button animation, layer, label and caption. Start fills the
 * buttons, Open greys out the doors that cannot be used, Opened restores the highlight, and Step
 * then reads touches.
 */
using GlimraTile.Resources;
using GlimraTile.Save;
using Button = AeId.StageEditorHome_Button;
using Layers = AeId.StageEditorHome;

namespace EditMode;

/// <summary>The editor's four doors: build, play, share and receive.</summary>
public sealed class PageHome : AnimatedPage
{
    public const int BUTTON_COUNT = 4;

    /// <summary>The highlight outlasts the scene.</summary>
    private static Door select_save_;

    private readonly Kv.AePlayer[] ae_button_ = new Kv.AePlayer[BUTTON_COUNT];
    private readonly Page[] page_;

    public PageHome(Book book, Page parent)
        : base(book, parent, Id.Ae.STAGEEDITOR_STAGEEDITORHOME, (Layers.IN, Layers.LOOP, Layers.OUT))
    {
        Request(Id.Ae.STAGEEDITOR_STAGEEDITORHOME_BUTTON, BUTTON_COUNT);
        // The order must be that of Door, whose values index this array.
        page_ =
        [
            Adopt(new PageMissionEdit(book, this)), Adopt(new PageMissionPlay(book, this)),
            Adopt(new PageJxCodeDisp(book, this)), Adopt(new PageJxCodeInput(book, this)),
        ];
    }

    public enum Door { Build, Play, Share, Receive }

    public Door Select
    {
        get => select_save_;
        private set
        {
            // There is no early return for an unchanged value: Opened relies on this to set the
            // caption and start the loops again.
            select_save_ = value;
            ae_[Layers.TEXT_CAPTION].String = SystemText.Get(Id.SYSTEM_TEXT.EDIT_HOME__INFO_EDIT + (int)value);
            for (int door = 0; door < BUTTON_COUNT; door++)
            {
                ae_button_[door].PlayLoop(door == (int)value ? Button.LOOP_SELECT : Button.LOOP_UNSELECT);
            }
        }
    }

    public override void Start()
    {
        base.Start();
        for (int door = 0; door < BUTTON_COUNT; door++)
        {
            ae_[Layers.BUTTON01 - door].AePlayer = ae_button_[door] = Player(Id.Ae.STAGEEDITOR_STAGEEDITORHOME_BUTTON, door);
            ae_button_[door][Button.BUTTONLABEL1].Texture = atlas_lang_[AtlasId.StageEditorlang.STAGEEDITORHOME_TEXT_01 + door];
        }
    }

    /// <summary>Back from a stored stage that was not newly cleared, the player returns to the list.</summary>
    public override void SetPageEvent()
    {
        // Book has already made this page its next one, so the nested SetPage replaces it before
        // it opens. Mission is cleared first, or going back from the list would lead straight to
        // the list again.
        if (Work.Edit.Mission != null)
        {
            Work.Edit.Mission = null;
            Book.SetPage(page_[(int)Door.Play]);
        }
    }

    public override void Open()
    {
        base.Open();
        // Enable is set before the loop, which takes the grey plates from it.
        page_[(int)Door.Play].Enable = page_[(int)Door.Share].Enable = SaveCtrl.Edit.ActiveMissionData;
        for (int door = 0; door < BUTTON_COUNT; door++)
        {
            ae_button_[door][Button.GRAYOUT1].Visible = !page_[door].Enable;
            ae_button_[door].PlayOnce(Button.IN);
        }
    }

    protected override void Opened()
    {
        Select = select_save_;
        BackButton.Play();
    }

    protected override void Step()
    {
        // Nothing is read, not even the back button, until the automatic save has ended.
        if (!AutoSaveEdit.IsEnd || TakeBackButton())
        {
            return;
        }

        for (int door = 0; door < BUTTON_COUNT; door++)
        {
            Kv.AeLayer plate = ae_button_[door][Button.PLATE_BASE];
            if (plate.Edge)
            {
                SePlayer.Play(Id.Se.CURSOR);
                Select = (Door)door;
            }
            else if (plate.Tap)
            {
                // The tap opens the highlighted door. A disabled one only sounds NG, as SetPage
                // ignores its page.
                SePlayer.Play(page_[(int)Select].Enable ? Id.Se.OK : Id.Se.NG);
                Book.SetPage(page_[(int)Select]);
                return;
            }
        }
    }
}
