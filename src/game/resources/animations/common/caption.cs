namespace AeId;

/// <summary>The layers of the animation Common/caption.</summary>
public static class caption
{
    // Layers
    public const int CAPTION_ = 0;
    public const int TEXT_POS = 1;
}
