using GlimraTile.Editor;
using GlimraTile.Resources;
using GlimraTile.Save;
using Utility;
using Layers = AeId.StageEditorMissionlist;

namespace EditMode;

/// <summary>The stored stages as a scrolling list. A subclass acts on the row that the player picks.</summary>
public abstract partial class PageFileList : AnimatedPage
{
    /// <summary>The most rows that are drawn at once.</summary>
    public const int COUNT = 5;

    private const int RowsInSight = 3;

    private readonly bool save_;
    private readonly ListPosition position_;
    private readonly List<MissionData> files_ = [];
    private AeLayerWin win_ = null!;
    private AeLayerCsr? csr_;
    private AeLayerScrollBar bar_ = null!;
    private Scroll scroll_;

    /// <param name="save">Whether the first empty slot is offered as a last row.</param>
    protected PageFileList(Book book, Page parent, bool save, Id.SYSTEM_TEXT caption, ListPosition position)
        : base(book, parent, Id.Ae.STAGEEDITOR_STAGEEDITORMISSIONLIST, (Layers.IN, Layers.LOOP, Layers.OUT))
    {
        (save_, Caption, position_) = (save, SystemText.Get(caption), position);
        Request(Id.Ae.STAGEEDITOR_STAGEEDITORMISSIONLIST_BASE, COUNT);
        Request(Id.Ae.STAGEEDITOR_STAGEEDITORMISSIONLIST_CURSOR);
    }

    public string Caption { get; }

    /// <summary>The list takes input; not while a subclass is busy with the picked row.</summary>
    public bool Controll { get; set; }

    public IReadOnlyList<MissionData> Files => files_;

    public MissionData SelectMission { get; private set; } = null!;

    protected MapIcon map_icon_ { get; } = new();

    private float RowHeight => atlas_[AtlasId.StageEditor.MISSIONLIST_WINDOW_BASE_BLUE].H;

    /// <summary>The layer that takes the touches for a row; null while the row is not drawn.</summary>
    public Kv.AeLayer? RowLayer(int row) => win_.LayerOf(row);

    public override void Start()
    {
        base.Start();
        win_ = new AeLayerWin(RowHeight, map_icon_, files_, atlas_);
        csr_ = new AeLayerCsr(RowHeight);
        bar_ = new AeLayerScrollBar(atlas_[AtlasId.StageEditor.MISSIONLIST_SCROLL_BAR], RowHeight, RowsInSight * RowHeight, 0);
        LoadPos(position_.Row, position_.Scroll);
    }

    public override void Delete()
    {
        SavePos(out int row, out float scroll);
        (position_.Row, position_.Scroll) = (row, scroll);
        map_icon_.Delete();
        base.Delete();
    }

    /// <summary>The cursor's row and the scroll offset; until the page has started, those that it will start with.</summary>
    public void SavePos(out int csr, out float scroll) =>
        (csr, scroll) = csr_ == null ? (position_.Row, position_.Scroll) : (csr_.No, scroll_.Pos);

    /// <summary>Ignored until the page has started.</summary>
    public void LoadPos(int csr, float scroll)
    {
        if (csr_ != null)
        {
            (csr_.No, scroll_.Pos) = (csr, scroll);
        }
    }

    /// <summary>All the lists of a book share their players, so each plugs its own layers in when it opens.</summary>
    public override void Open()
    {
        ListFiles();
        scroll_.Init(RowHeight, RowsInSight, files_.Count, bar_);
        bar_.ResetControl();
        ae_[Layers.POSITION_MISSIONLIST_BASE] = win_;
        ae_[Layers.POSITION_CURSOR] = csr_!;
        ae_[Layers.SCROLLBAR_REGION] = bar_;
        ae_[Layers.TEXTCAPTION].String = Caption;
        base.Open();
        win_.Open();
        csr_!.Open();
        win_.Scroll = csr_.Scroll = scroll_.Pos;
        Controll = true;
    }

    public override void Close()
    {
        base.Close();
        win_.Close();
        csr_!.Close();
        Controll = false;
    }

    /// <summary>The player has picked <see cref="SelectMission"/>, and the list has stopped taking input.</summary>
    protected abstract void Select();

    /// <summary>One frame of whatever <see cref="Select"/> began. Setting <see cref="Controll"/> ends it.</summary>
    protected abstract void FollowUp();

    protected override void Opened() => BackButton.Play();

    protected sealed override void Step()
    {
        if (!Controll)
        {
            FollowUp();
            return;
        }

        scroll_.Update();
        win_.Scroll = csr_!.Scroll = scroll_.Pos;
        if (Dialog.End && TakeBackButton())
        {
            return;
        }

        if (win_.EdgeNo >= 0)
        {
            SePlayer.Play(Id.Se.CURSOR);
            csr_.No = win_.EdgeNo;
        }
        else if (win_.TapNo >= 0)
        {
            SePlayer.Play(Id.Se.OK);
            (Controll, SelectMission) = (false, files_[csr_.No]);
            Select();
        }
    }

    private void ListFiles()
    {
        files_.Clear();
        files_.AddRange(SaveCtrl.Edit.MissionDatas.Where(stage => stage.Active));
        if (save_ && Array.Find(SaveCtrl.Edit.MissionDatas, stage => !stage.Active) is { } blank)
        {
            blank.Title = SystemText.Get(Id.SYSTEM_TEXT.EDIT_PLATE_BLANK);
            files_.Add(blank);
        }
    }

    private static bool IsNearScreen(float y, float rowHeight) => MathF.Abs(y) < rowHeight + Kv.Define.DISP_H / 2f;
}
