/*
 * Numbers the markers and layers of an animation with eight stars and the letters of READY GO,
 * where the stars count upwards but the letters are stored last to first.
 */
namespace AeId;

/// <summary>The markers and layers of the animation InGame/readygo02.</summary>
public static class readygo02
{
    // Markers
    public const int IN2 = 0;
    public const int IN = 1;

    // Layers
    public const int STAR_00 = 0;
    public const int STAR_01 = 1;
    public const int STAR_02 = 2;
    public const int STAR_03 = 3;
    public const int STAR_04 = 4;
    public const int STAR_05 = 5;
    public const int STAR_06 = 6;
    public const int STAR_07 = 7;
    public const int READYGO_EXC = 8;
    public const int READYGO_O = 9;
    public const int READYGO_G = 10;
    public const int READYGO_Y = 11;
    public const int READYGO_D = 12;
    public const int READYGO_A = 13;
    public const int READYGO_E = 14;
    public const int READYGO_R = 15;
}
