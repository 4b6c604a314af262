/*
 * Numbers the markers and layers of the first result animation, whose NEXT marker takes 2 and
 * moves OUT to 3, unlike GlimraResult02.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Result/GlimraResult01.</summary>
public static class GlimraResult01
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int NEXT = 2;
    public const int OUT = 3;

    // Layers
    public const int PAGE_TITLE = 0;
    public const int ANNOUNCEMENT_WINDOW = 1;
    public const int PLANET_RANK = 2;
    public const int RANK_E = 3;
    public const int TEXT_RESULT_REPORT = 4;
    public const int CLEAR_STEP = 5;
    /// <summary>
    /// The four number layers count down, with NUMn at 9 - n, so NUM3 is 6 and NUM0 is 9.
    /// </summary>
    public const int NUM3 = 6;
    public const int NUM2 = 7;
    public const int NUM1 = 8;
    public const int NUM0 = 9;
    public const int HIGH_SCORE_ICON = 10;
    public const int TEXT = 11;
    public const int ANIMATIONHEADER = 12;
}
