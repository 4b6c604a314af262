/*
 * Reads one layer's keys and drawing object from the file, then tracks the key in force as
 * playback moves. Init must come first. Update then picks the key for the player's frame, and Disp
 * and UpdatePos pass that key on without seeking themselves.
 */
namespace Kv;

public sealed partial class AePlayer
{
    /// <summary>One layer of a composition: its keys, the object that draws it and where playback stands in it.</summary>
    internal struct LayerData
    {
        public AeLayer AeLayer;
        public float W, H;

        private int now_;
        private int in_frame_, out_frame_;
        private bool disp_;

        /// <summary>The keys of the file, then a closing key just behind the composition's last frame.</summary>
        private FrameData[] frame_;

        public readonly bool Shown => disp_ && AeLayer.Visible;

        public readonly ref readonly FrameData Key => ref frame_[now_];

        public void Init(BinaryReader data, Atlas?[] atlases, int last_frame)
        {
            in_frame_ = data.GetInt();
            out_frame_ = data.GetInt();
            var record = new LayerRecord(data, atlases);
            W = record.W;
            H = record.H;
            AeLayer = record.ReadLayerObject();

            frame_ = new FrameData[record.KeyCount + 1];
            for (int i = 0; i < record.KeyCount; i++)
            {
                frame_[i] = record.ReadKey();
                FileCheck.Require(i == 0 || frame_[i].Frame >= frame_[i - 1].Frame, "a layer's keys are out of order");
            }
            // Gives the last real key a successor: with last_frame 30 it stands at frame 31.
            frame_[^1].Frame = last_frame + 1;
        }

        public void Update(AePlayer ae)
        {
            disp_ = ae.Frame >= in_frame_ && ae.Frame <= out_frame_;
            if (disp_)
            {
                SeekKey(ae.Frame);
                AeLayer.PreDisp?.Invoke(ae, Key);
            }
        }

        public readonly void Disp(AePlayer ae)
        {
            if (Shown)
            {
                AeLayer.Disp(ae, Key);
            }
        }

        /// <summary>
        /// Does not check Shown, so outside the layer's range it passes the key left by the last
        /// Update within range.
        /// </summary>
        public readonly void UpdatePos(AePlayer ae) => AeLayer.UpdatePos(ae, Key);

        private void SeekKey(int frame)
        {
            while (now_ > 0 && frame < frame_[now_].Frame)
            {
                now_--;
            }
            // Stops short of the closing key. With keys at 0, 10 and 20, going from 20 to frame 15
            // steps back to 10 and stays; among keys sharing a frame, the last wins.
            int last_key = frame_.Length - 2;
            while (now_ < last_key && frame >= frame_[now_ + 1].Frame)
            {
                now_++;
            }
        }
    }
}
