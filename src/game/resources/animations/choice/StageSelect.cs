/*
 * Numbers the stage selection animation, where the layers fall into three blocks of six, one entry
 * per mission number in each, followed by the title and header.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Choice/StageSelect.</summary>
public static class StageSelect
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;
    public const int HIDEMMISSION = 3;

    // Layers
    public const int ANIMATIONMISSION6 = 0;
    public const int ANIMATIONMISSION5 = 1;
    public const int ANIMATIONMISSION4 = 2;
    public const int ANIMATIONMISSION3 = 3;
    public const int ANIMATIONMISSION2 = 4;
    public const int ANIMATIONMISSION1 = 5;
    /// <summary>
    /// Each block counts down, and the name without a suffix takes the place of 1: PLANEGREENn is
    /// 12 - n, so PLANEGREEN is 11. The red plane of the same number is 6 higher, so PLANERED is
    /// 17.
    /// </summary>
    public const int PLANEGREEN6 = 6;
    public const int PLANEGREEN5 = 7;
    public const int PLANEGREEN4 = 8;
    public const int PLANEGREEN3 = 9;
    public const int PLANEGREEN2 = 10;
    public const int PLANEGREEN = 11;
    public const int PLANERED6 = 12;
    public const int PLANERED5 = 13;
    public const int PLANERED4 = 14;
    public const int PLANERED3 = 15;
    public const int PLANERED2 = 16;
    public const int PLANERED = 17;
    public const int PAGE_TITLE = 18;
    public const int ANIMATIONHEADER = 19;
}
