/*
 * Places the list's cursor from the layer's position, the scroll and the row number, and skips
 * drawing it when it is not near the screen.
 */
using Markers = AeId.StageEditorMissionlist_Cursor;

namespace EditMode;

public abstract partial class PageFileList
{
    /// <summary>Draws the cursor on its row.</summary>
    private sealed class AeLayerCsr(float h_) : Kv.AeLayer
    {
        private readonly Kv.AePlayer ae_ = Player(Id.Ae.STAGEEDITOR_STAGEEDITORMISSIONLIST_CURSOR);

        public float Scroll { get; set; }

        public int No { get; set; }

        public void Open() => ae_.PlayLoop(Markers.IN, Markers.LOOP);

        public void Close() => ae_.PlayOnce(Markers.OUT);

        public override void Disp(Kv.AePlayer ae, in Kv.AePlayer.FrameData dat)
        {
            // With h_ at 100, Scroll at 50 and No at 2, the cursor stands at Y - 150.
            SetPosNormal(ae, dat);
            (ae_.X, ae_.Y) = (X, Y + Scroll - No * h_);
            if (IsNearScreen(ae_.Y, h_))
            {
                ae_.Disp();
            }
        }
    }
}
