/*
 * Numbers the markers and layers of the second result animation; layers 0 to 4 match
 * GlimraResult01, but marker 2 is OUT here and NEXT there.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Result/GlimraResult02.</summary>
public static class GlimraResult02
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int PAGE_TITLE = 0;
    public const int ANNOUNCEMENT_WINDOW = 1;
    public const int PLANET_RANK = 2;
    public const int RANK_E = 3;
    public const int TEXT_RESULT_REPORT = 4;
    public const int MISSION_01_ON = 5;
    /// <summary>
    /// STAR_BASEn is 9 - n and STARn is 12 - n, so star 2 has its base at 7 and itself at 10.
    /// </summary>
    public const int STAR_BASE3 = 6;
    public const int STAR_BASE2 = 7;
    public const int STAR_BASE1 = 8;
    public const int STAR3 = 9;
    public const int STAR2 = 10;
    public const int STAR1 = 11;
    public const int TEXT4 = 12;
    public const int TEXT3 = 13;
    public const int TEXT2 = 14;
    public const int TEXT = 15;
    public const int ANIMATIONHEADER = 16;
}
