namespace Kv;

public sealed partial class AePlayer
{
    /// <summary>A named range of frames.</summary>
    public readonly record struct Marker(int StartFrame, int EndFrame);
}
