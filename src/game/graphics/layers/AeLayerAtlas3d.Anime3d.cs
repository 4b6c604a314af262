/*
 * Plays a flip-book on a perspective quad by choosing the current picture before the base class
 * places and draws it.
 */
namespace Kv;

public partial class AeLayerAtlas3d
{
    /// <summary>A flip-book of <c>size</c> pictures from <c>no</c> on, each shown for <c>frame</c> display steps.</summary>
    public class Anime3d : AeLayerAtlas3d
    {
        private FlipBook book_;

        public Anime3d(Atlas atlas, int no, int size, int frame) : this(new FlipBook(atlas, no, size, frame))
        {
        }

        public Anime3d(Anime3d other) : this(other.book_)
        {
        }

        private Anime3d(FlipBook book) : base(null)
        {
            book_ = book;
            book_.Reset();
            // Gives UpdatePos a picture to measure even before the first Disp.
            Tex = book_.Picture;
        }

        public override void Disp(AePlayer ae, in AePlayer.FrameData dat)
        {
            // The step comes first because the base takes trimming and uv from Tex.
            Tex = book_.Step(ae.Pause);
            base.Disp(ae, dat);
        }

        public override void Reset() => book_.Reset();
    }
}
