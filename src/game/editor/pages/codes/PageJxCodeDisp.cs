/*
 * Turns the chosen stage into its share code and lays it over the list, or refuses with a dialog.
 * Select checks the stage, hands the code to the layer and sets state_; FollowUp then moves state_
 * on as animations and dialogs end, and reads the buttons while the code is on show. Draw goes by
 * the same state_ to decide whether the code covers the list.
 */
using GlimraTile.Engine;
using GlimraTile.Framework;
using GlimraTile.Resources;
using Layers = AeId.StageEditorJXcodeOutput;

namespace EditMode;

/// <summary>The list from which a stage is shown as its share code, to be copied or shared.</summary>
public sealed class PageJxCodeDisp : PageFileList
{
    private const string Hashtags = "#JXコード #グリムラタイル #GlimraTile ";
    private const byte VeilOpacity = 192;
    private const float PreviewSize = 256, PreviewY = 140;

    private static readonly ListPosition Position = new();

    private Kv.AePlayer code_ae_ = null!;
    private AeLayerJxCode layer_ = null!;
    private State state_;

    public PageJxCodeDisp(Book book, Page parent) : base(book, parent, save: false, Id.SYSTEM_TEXT.EDIT_INFO_ANALYSSLOT, Position) =>
        Request(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODEOUTPUT);

    /// <summary>
    /// Draw compares these by number: from DISP_IN upwards the code is drawn, so SHARING has to
    /// stay above it.
    /// </summary>
    private enum State
    {
        NONE = 0,
        DIALOG = 1,
        DISP_IN = 2,
        DISP = 3,
        DISP_OUT = 4,

        /// <summary>The note on sharing is open over the code.</summary>
        SHARING = 5,
    }

    /// <summary>The code is on show, and its buttons answer.</summary>
    public bool IsShowingCode => state_ == State.DISP;

    public string GetJxCode() => MissionDataEx.ToText(layer_.Code);

    public override void Start()
    {
        base.Start();
        code_ae_ = Player(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODEOUTPUT);
        code_ae_[Layers.POSITION_CHAR] = layer_ = new AeLayerJxCode(atlas_);
    }

    protected override void Select()
    {
        // The code is built just for an own, cleared stage; otherwise the array stays empty and
        // one of the first two refusals applies.
        byte[] code = SelectMission is { Mine: true, Clear: true } ? MissionDataEx.GetJxCode(SelectMission) : [];
        // The first reason that fits wins, so a foreign, uncleared stage gets UPNG02. A code of
        // 128 symbols passes and one of 129 is refused, since TypedCode holds no more.
        Id.SYSTEM_TEXT? refusal = !SelectMission.Mine ? Id.SYSTEM_TEXT.EDIT_DIALOG_UPNG02
            : !SelectMission.Clear ? Id.SYSTEM_TEXT.EDIT_DIALOG_UPNG01
            : code.Length > TypedCode.INPUT_MAX ? Id.SYSTEM_TEXT.EDIT_DIALOG_UPNG03
            : null;
        if (refusal is { } message)
        {
            Tell(message);
            state_ = State.DIALOG;
            return;
        }

        layer_.Code = code;
        code_ae_.PlayLoop(Layers.IN, Layers.LOOP);
        state_ = State.DISP_IN;
    }

    protected override void FollowUp()
    {
        // SHARING returns to DISP because the code is still open beneath the dialog; a refusal or
        // a finished closing gives control back to the list.
        switch (state_)
        {
            case State.DISP_IN when code_ae_.EndFrame: state_ = State.DISP; break;
            case State.DISP: ReadButtons(); break;
            case State.SHARING when Dialog.End: state_ = State.DISP; break;
            case State.DIALOG when Dialog.End:
            case State.DISP_OUT when code_ae_.EndFrame: (Controll, state_) = (true, State.NONE); break;
        }
    }

    protected override void Draw()
    {
        base.Draw();
        if (state_ < State.DISP_IN)
        {
            return;
        }

        // The veil and the preview come and go with the plate that carries the code.
        float shown = code_ae_.GetLayerKey(Layers.TEXTPLATE).Color.a / (float)byte.MaxValue;
        // The preview grows about a fixed middle: a plate alpha of 51 gives 0.2, hence a size of
        // 51.2 and a veil of 38.
        float size = PreviewSize * shown;
        Kv.Fig.Square.Disp(0, 0, Kv.Define.DISP_W, Kv.Define.DISP_H, new Kv.ColorEx(0, 0, 0, (byte)(VeilOpacity * shown)));
        Kv.Fig.Square.Disp(0, PreviewY, size, size, Kv.ColorEx.Black);
        map_icon_.Data = SelectMission.MapData;
        map_icon_.Disp(-size / 2, PreviewY - size / 2, size);
        code_ae_.Disp();
    }

    private void ReadButtons()
    {
        // One button is answered per frame, back first. Copying leaves state_ alone, so the
        // buttons go on answering.
        if (BackButton.Tap)
        {
            SePlayer.Play(Id.Se.NG);
            code_ae_.PlayOnce(Layers.OUT);
            state_ = State.DISP_OUT;
        }
        else if (code_ae_[Layers.SHARE].Tap)
        {
            SePlayer.Play(Id.Se.OK);
            AFlyer.SendShere();
            Share.Start($"{Hashtags}{SelectMission.Title} \n{GetJxCode()} \n", SystemText.Get(Id.SYSTEM_TEXT.URL_TOP_PAGE));
            state_ = State.SHARING;
        }
        else if (code_ae_[Layers.COPY].Tap)
        {
            SePlayer.Play(Id.Se.ROT);
            SystemServices.Clipboard = GetJxCode();
        }
    }

    /// <summary>Draws a code centred on the layer, whose size is that of one glyph.</summary>
    private sealed class AeLayerJxCode(Kv.Atlas atlas_) : Kv.AeLayer
    {
        public byte[] Code { get; set; } = [];

        public override void Disp(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
        {
            SetPosNormal(ae, dat);
            // Forty symbols take 39 columns and 2 rows, so the first glyph stands 19 W left of X
            // and H / 2 above Y.
            float left = X - W * (CodeLayout.Columns(Code.Length) - 1) / 2, top = Y + H * (CodeLayout.Rows(Code.Length) - 1) / 2;
            CodeLayout.DrawGlyphs(atlas_, Code, new Kv.Rect(left, top, W, H), KeyColor(ae, dat));
        }
    }
}
