/*
 * Numbers eight text layers in reverse, with TEXT_0n at 8 - n, so the first text is layer 7; no
 * markers are defined.
 */
namespace AeId;

/// <summary>The layers of the animation Event/Eve01OpText.</summary>
public static class Eve01OpText
{
    // Layers
    public const int TEXT_08 = 0;
    public const int TEXT_07 = 1;
    public const int TEXT_06 = 2;
    public const int TEXT_05 = 3;
    public const int TEXT_04 = 4;
    public const int TEXT_03 = 5;
    public const int TEXT_02 = 6;
    public const int TEXT_01 = 7;
}
