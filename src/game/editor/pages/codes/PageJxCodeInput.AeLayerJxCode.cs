namespace EditMode;

public sealed partial class PageJxCodeInput
{
    /// <summary>Draws the typed code from the layer's cell onwards, with its cursor, and notes where it was touched.</summary>
    private sealed class AeLayerJxCode : Kv.AeLayer
    {
        private const int Finger = 0;

        private readonly PageJxCodeInput owner_;
        private readonly Kv.AePlayer ae_csr_ = Player(Id.Ae.STAGEEDITOR_STAGEEDITORJXCODECURSORTOP);

        public AeLayerJxCode(PageJxCodeInput owner)
        {
            owner_ = owner;
            ae_csr_.PlayLoop(AeId.StageEditorJXcodeCursorTop.IN, AeId.StageEditorJXcodeCursorTop.LOOP);
        }

        /// <summary>The place in the code on which a finger went down in the last drawing, or -1.</summary>
        public int TapPos { get; private set; } = -1;

        public override void Disp(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
        {
            SetPosNormal(ae, dat);
            TypedCode code = owner_.Code;
            Kv.Rect first = new(X, Y, W, H);
            Kv.ColorEx colour = KeyColor(ae, dat);
            CodeLayout.DrawGlyphs(owner_.atlas_, code.Symbols, first, colour);

            TapPos = ae[AeId.StageEditorJXcodeInput.TEXTPLATE].Edge ? code.Symbols.Length : -1;
            for (int place = 0; place <= code.Symbols.Length; place++)
            {
                TapPos = Kv.Touch.CheckEdge(CodeLayout.Cell(first, place), Finger) ? place : TapPos;
            }

            // No cursor while the keyboard comes in, nor behind a full code.
            if (code.Pos is >= 0 and < TypedCode.INPUT_MAX)
            {
                Kv.Rect cell = CodeLayout.Cell(first, code.Pos);
                (ae_csr_.X, ae_csr_.Y, ae_csr_.Alpha) = (cell.X + W / 2, cell.Y + H / 2, colour.a / (float)byte.MaxValue);
                ae_csr_.Disp();
            }
        }
    }
}
