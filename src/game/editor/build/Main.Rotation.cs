/*
 * Turns an entity to a direction from the rotation table in four equal steps. Start takes the
 * first one itself, so rate_ is 0.25 after it, and three more calls of Update bring it to 1 and
 * set Done.
 */
using System.Numerics;
using GlimraTile.Engine;
using GlimraTile.Puzzle;

namespace EditMode;

public sealed partial class Main
{
    /// <summary>The turn of a block to a new direction.</summary>
    public struct Rotation
    {
        private const float RatePerFrame = 0.25f;

        public bool Done;

        private Transform target_;
        private Quaternion old_, new_;
        private float rate_;

        public void Start(Entity target, int muki)
        {
            target_ = target.Transform;
            (old_, new_, rate_, Done) = (target_.LocalRotation, GameMain.RotTable[muki], 0, false);
            Update();
        }

        public void Update()
        {
            rate_ += RatePerFrame;
            Done = rate_ >= 1;
            // The last step assigns the table's rotation itself, so no rounding from Slerp is
            // carried into the next turn.
            target_.LocalRotation = Done ? new_ : Quaternion.Slerp(old_, new_, rate_);
        }
    }
}
