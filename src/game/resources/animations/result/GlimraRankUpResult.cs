/*
 * Numbers the markers and layers of the rank-up result animation; PAGE_TITLE and
 * ANNOUNCEMENT_WINDOW match the other two Glimra result classes, but the layers from 2 on differ,
 * as does ANIMATIONHEADER.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Result/GlimraRankUpResult.</summary>
public static class GlimraRankUpResult
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int PAGE_TITLE = 0;
    public const int ANNOUNCEMENT_WINDOW = 1;
    public const int TEXT_TEST_RESULTS = 2;
    public const int TEXT_PASS = 3;
    public const int ICON_RANK_00 = 4;
    public const int RANK_BEGINNER_OFF = 5;
    public const int TEXT24 = 6;
    public const int ANIMATIONHEADER = 7;
}
