namespace Kv;

/// <summary>Cycles through consecutive pictures of an atlas. It counts display steps, not time.</summary>
internal struct FlipBook
{
    private readonly Atlas atlas_;
    private readonly int no_, size_, frame_;
    private int now_, now_frame_;

    /// <param name="frame">Display steps for each picture.</param>
    public FlipBook(Atlas atlas, int no, int size, int frame)
    {
        (atlas_, no_, size_, frame_) = (atlas, no, size, frame);
        Reset();
    }

    public readonly Atlas.Texture Picture => atlas_[no_ + now_];

    /// <summary>The picture to show in this display step.</summary>
    public Atlas.Texture Step(bool paused)
    {
        Atlas.Texture picture = Picture;
        if (!paused && --now_frame_ <= 0)
        {
            now_frame_ = frame_;
            now_ = now_ + 1 < size_ ? now_ + 1 : 0;
        }
        return picture;
    }

    public void Reset()
    {
        now_ = 0;
        now_frame_ = frame_;
    }
}
