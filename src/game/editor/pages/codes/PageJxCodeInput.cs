using GlimraTile.Resources;
using Layers = AeId.StageEditorJXcodeInput;

namespace EditMode;

/// <summary>
/// The keyboard on which a share code is typed or pasted. A key below <see cref="DEL"/> types the symbol of its number.
/// </summary>
public sealed partial class PageJxCodeInput : AnimatedPage
{
    public const int MAP_W = 12, MAP_H = 3;

    // A symbol key's number is its symbol; I, L and O have none.
    public const int _1 = 0, _2 = 1, _3 = 2, _4 = 3, _5 = 4, _6 = 5, _7 = 6, _8 = 7, _9 = 8;
    public const int A = 9, B = 10, C = 11, D = 12, E = 13, F = 14, G = 15, H = 16, J = 17, K = 18, M = 19, N = 20;
    public const int P = 21, Q = 22, R = 23, S = 24, T = 25, U = 26, V = 27, W = 28, X = 29, Y = 30, Z = 31;
    public const int DEL = 32, EXIT = 33, GO = 34;

    private const int NoKey = -1;

    /// <summary>The keyboard as it is laid out, row by row; -1 is an empty place.</summary>
    private static readonly int[] no_map_ =
    [
        _1, _2, _3, A, B, C, D, E, F, G, H, DEL,
        _4, _5, _6, J, K, M, N, P, Q, R, S, EXIT,
        _7, _8, _9, T, U, V, W, X, Y, Z, NoKey, GO,
    ];

    /// <summary>The keys, in the order in which a touch on them is looked for.</summary>
    private static readonly int[] keys_ = [.. no_map_.Where(static key => key != NoKey).Order()];
    private const float FirstRepeat = 0.5f, NextRepeat = 0.2f;

    private readonly PageJxCodeSave save_;
    private Kv.AePlayer ae_csr_d_ = null!;
    private AeLayerJxCode layer_jx_code_ = null!;
    private int no_ = NoKey;

    /// <summary>Seconds until a held key repeats.</summary>
    private float time_;
    private State state_;

    public PageJxCodeInput(Book book, Page parent)
        : base(book, parent, Id.Ae.STAGEEDITOR_STAGEEDITORJXCODEINPUT, (Layers.IN, Layers.LOOP, Layers.OUT))
    {
        save_ = Adopt(new PageJxCodeSave(book, this));
        Request(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODECURSORTOP);
        Request(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODECURSORBOTTOM);
    }

    private enum State
    {
        NONE = 0,
        IN = 1,
        MAIN = 2,
        EXIT = 3,
        EXIT_DIALOG = 4,
        GO = 5,
        GO_DIALOG = 6,
        OUT = 7,

        /// <summary>No browser could show the help page, and a dialog says so.</summary>
        LINK_DIALOG = 8,
    }

    public TypedCode Code { get; } = new();

    /// <summary>The keys answer.</summary>
    public bool IsListening => !Waiting && state_ == State.MAIN;

    public static int LayerOf(int key) => Layers.BUTTON_00 - key;

    public override void Start()
    {
        base.Start();
        ae_[Layers.TEXT_CAPTION].String = SystemText.Get(Id.SYSTEM_TEXT.EDIT_INFO_JXCODEINPUT);
        ae_[Layers.TEXT_GO].Texture = atlas_lang_[AtlasId.StageEditorlang.CHAR_GO];
        ae_[Layers.TEXT_EXIT].Texture = atlas_lang_[AtlasId.StageEditorlang.CHAR_EXIT];
        ae_[Layers.POSITION_CHARTOP] = layer_jx_code_ = new AeLayerJxCode(this);
        ae_csr_d_ = Player(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODECURSORBOTTOM);
    }

    public override void Open()
    {
        base.Open();
        Code.Hide();
    }

    /// <summary>Every opening starts with an empty code.</summary>
    protected override void Opened()
    {
        No = NoKey;
        Code.Clear();
        state_ = State.MAIN;
    }

    protected override void Step()
    {
        switch (state_)
        {
            case State.MAIN when !ReadKeys(): ReadButtons(); break;
            case State.EXIT when ae_csr_d_.EndFrame: AskToLeave(); break;
            case State.GO when ae_csr_d_.EndFrame: Decode(); break;
            case State.EXIT_DIALOG when Dialog.End && Agreed:
                Book.BackPage();
                state_ = State.NONE;
                break;
            case State.EXIT_DIALOG or State.GO_DIALOG or State.LINK_DIALOG when Dialog.End: state_ = State.MAIN; break;
        }
    }

    private void AskToLeave()
    {
        No = NoKey;
        Ask(Id.SYSTEM_TEXT.EDIT_DIALOG_INPUTBACK);
        state_ = State.EXIT_DIALOG;
    }

    private void Decode()
    {
        No = NoKey;
        if (MissionDataEx.SetJxCode(save_.Mission, Code.Symbols.ToArray(), Code.Symbols.Length))
        {
            Book.SetPage(save_);
            state_ = State.NONE;
        }
        else
        {
            Tell(Id.SYSTEM_TEXT.EDIT_DIALOG_INPUTNG);
            state_ = State.GO_DIALOG;
        }
    }
}
