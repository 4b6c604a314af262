using GlimraTile.Framework;
using GlimraTile.Puzzle;
using GlimraTile.Resources;
using static AtlasId.StageEditorlang;
using static GlimraTile.Puzzle.Laser.Block;
using Cursor = AeId.StageEditorUI_PartsChoiceCursor;
using Plate = AeId.StageEditorUI_PartsChoiceMainPlate;

namespace EditMode;

/// <summary>The palette of blocks. A finger highlights the entry that it is on, and any release closes it with that one.</summary>
public struct Select
{
    private const int NoEntry = -1;

    /// <summary>The layer that shows the chosen kind.</summary>
    private const int IconLayer = Plate.PRZR;

    private static readonly Data[] data_ =
    [
        new(B_MIR, TEXT_MIR), new(B_T, TEXT_T),
        new(B_PRZR, TEXT_PRZR), new(B_COLR, TEXT_COLR),
        new(B_PRZG, TEXT_PRZG), new(B_COLG, TEXT_COLG),
        new(B_PRZB, TEXT_PRZB), new(B_COLB, TEXT_COLB),
        new(B_HALF, TEXT_HALF), new(B_WALL, TEXT_WALL),
        new(B_OUTR, TEXT_OUTR), new(B_OUTG, TEXT_OUTG), new(B_OUTB, TEXT_OUTB),
        new(B_INR, TEXT_INR), new(B_ING, TEXT_ING), new(B_INB, TEXT_INB),
        new(B_INS, TEXT_INC), new(B_INP, TEXT_INM), new(B_INY, TEXT_INY), new(B_INW, TEXT_INW),
    ];

    private BuildAssets assets_;
    private Kv.AePlayer ae_, ae_csr_;
    private GuiTop gui_;
    private State state_;
    private Laser.Block block_;
    private int no_;

    public enum State { NONE, START, SELECT, SELECT_OUT, SELECT_IN, OUT }

    /// <summary>In palette order: entry i has the i-th layer down from MIR, and the i-th cursor down from CURSOR_MIR.</summary>
    public static IReadOnlyList<Data> Entries => data_;

    /// <summary>The palette is open, or on its way in or out.</summary>
    public bool Active { get; private set; }

    public bool Ready { get; private set; }

    /// <summary>The kind that a tap on the floor creates.</summary>
    public Laser.Block Block
    {
        readonly get => block_;
        set
        {
            if (Ready)
            {
                block_ = value;
                ae_[IconLayer].Texture = assets_.Sprites[MapData.IconList[(int)value]];
            }
        }
    }

    /// <summary>The highlighted entry, or -1. Highlighting an entry chooses its kind.</summary>
    public int No
    {
        readonly get => no_;
        set
        {
            if (value == no_)
            {
                return;
            }

            if (no_ != NoEntry)
            {
                SePlayer.Play(Id.Se.CURSOR);
            }

            MoveCursor(value);
            ShowEntry(value);
        }
    }

    /// <summary>The palette is open and its entries answer.</summary>
    public readonly bool IsWaiting => state_ == State.SELECT;

    public readonly bool TapIcon => Ready && (ae_[IconLayer].Edge || gui_.TapSelect);

    /// <summary>A finger has just gone down on the top bar's button.</summary>
    public readonly bool IsTouched => gui_.IsTouched;

    public static int EntryOf(Laser.Block kind) => Array.FindIndex(data_, entry => entry.Block == kind);

    public void Init()
    {
        assets_ = new BuildAssets(
            Id.Ae.STAGEEDITOR_STAGEEDITORUI_PARTSCHOICEMAINPLATE, Id.Ae.STAGEEDITOR_STAGEEDITORUI_PARTSCHOICECURSOR);
        gui_.Init();
        (block_, no_, state_) = (data_[0].Block, NoEntry, State.START);
    }

    public readonly void Destroy()
    {
        assets_.Release();
        gui_.Destroy();
    }

    /// <summary>Opens the palette.</summary>
    public void Start()
    {
        gui_.PlaySelect();
        gui_.TextSelect = GuiTop.Text.CLOSE;
        ShowEntry(EntryOf(Block));
        ae_.Play(Plate.IN_PARTSCHOIS, Plate.LOOP_PARTSCHOIS);
        (Active, state_) = (true, State.SELECT_IN);
    }

    public void Update()
    {
        gui_.Update();
        switch (state_)
        {
            case State.START when gui_.Ready && assets_.HaveLoaded: Bind(); break;
            case State.SELECT_IN when ae_.EndFrame: BeginChoosing(); break;
            case State.SELECT: Choose(); break;
            case State.SELECT_OUT when ae_.EndFrame: (Active, state_) = (false, State.NONE); break;
        }

        if (Ready)
        {
            ae_.Disp();
            gui_.Disp();
        }
    }

    private void Bind()
    {
        ae_ = BuildAssets.Play(Id.Ae.STAGEEDITOR_STAGEEDITORUI_PARTSCHOICEMAINPLATE, Plate.IN, Plate.LOOP);
        ae_csr_ = BuildAssets.Play(Id.Ae.STAGEEDITOR_STAGEEDITORUI_PARTSCHOICECURSOR, Cursor.LOOP);
        (Ready, state_) = (true, State.NONE);
        ShowEntry(EntryOf(Block));
    }

    private void BeginChoosing()
    {
        ae_csr_.Play(Cursor.IN, Cursor.LOOP);
        No = EntryOf(Block);
        state_ = State.SELECT;
    }

    private void Choose()
    {
        for (int entry = 0; entry < data_.Length; entry++)
        {
            if (ae_[Plate.MIR - entry].Push)
            {
                No = entry;
            }
        }

        if (Mouse.UpL)
        {
            Close();
        }
    }

    private void Close()
    {
        SePlayer.Play(Id.Se.CLOSE);
        gui_.PlaySelect();
        gui_.TextSelect = GuiTop.Text.LIST;
        MoveCursor(NoEntry);
        ae_.Play(Plate.OUT_PARTSCHOIS, Plate.LOOP);
        state_ = State.SELECT_OUT;
    }

    private void MoveCursor(int entry)
    {
        no_ = entry;
        for (int each = 0; each < data_.Length; each++)
        {
            ae_[Plate.CURSOR_MIR - each].AePlayer = each == entry ? ae_csr_ : null;
        }
    }

    private void ShowEntry(int entry)
    {
        Block = data_[entry].Block;
        ae_[Plate.TEXT_CHOICE].Texture = assets_.Words[data_[entry].Text];
    }

    /// <param name="Block">The kind.</param>
    /// <param name="Text">The sprite of its name.</param>
    public readonly record struct Data(Laser.Block Block, int Text);
}
