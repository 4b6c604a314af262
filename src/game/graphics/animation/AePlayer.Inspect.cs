namespace Kv;

// A read-only account of what is on screen, for tools that play the game or check its layout.
public sealed partial class AePlayer
{
    private static readonly List<AePlayer> drawn_ = [];

    private long drawn_in_frame_ = -1;

    /// <summary>The players that the latest frame drew, nested ones included, in the order of their first display step.</summary>
    public static IReadOnlyList<AePlayer> Drawn => drawn_;

    /// <summary>Whether the latest frame drew this player.</summary>
    public bool IsDrawn => drawn_in_frame_ == Graphic.FrameCount;

    /// <summary>The range being played, to compare with <see cref="GetMarkerData(int)"/>.</summary>
    public Marker Range => new(start_frame_, end_frame_);

    /// <summary>The first player of that resource in <see cref="Drawn"/>, or with <paramref name="skip"/> a later one.</summary>
    public static AePlayer? FindDrawn(string name, int skip = 0)
    {
        foreach (AePlayer player in drawn_)
        {
            if (player.Name == name && skip-- == 0)
            {
                return player;
            }
        }
        return null;
    }

    /// <summary>Whether the latest frame drew that layer, be it at no opacity.</summary>
    public bool IsLayerDrawn(int no) => IsDrawn && layer_[no].Shown;

    /// <summary>The key in force for a layer.</summary>
    public FrameData GetLayerKey(int no) => layer_[no].Key;

    internal static void ForgetDrawn() => drawn_.Clear();

    private void NoteDrawn()
    {
        if (!IsDrawn)
        {
            drawn_in_frame_ = Graphic.FrameCount;
            drawn_.Add(this);
        }
    }
}
