namespace AeId;

/// <summary>The layers of the animation Event/Eve05Text.</summary>
public static class Eve05Text
{
    // Layers
    public const int TEXT_05 = 0;
    public const int TEXT_04 = 1;
    public const int TEXT_03 = 2;
    public const int TEXT_02 = 3;
    public const int TEXT_01 = 4;
}
