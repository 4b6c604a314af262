/*
 * Numbers the layers of an animation that spells STAGECLEAR, with one marker, IN, and no LOOP or
 * OUT. The letters are stored last to first, once as EF layers and once as plain ones.
 */
namespace AeId;

/// <summary>The markers and layers of the animation InGame/clear.</summary>
public static class clear
{
    // Markers
    public const int IN = 0;

    // Layers
    public const int STAGECLEAR_EF_R = 0;
    public const int STAGECLEAR_EF_A2 = 1;
    public const int STAGECLEAR_EF_E2 = 2;
    public const int STAGECLEAR_EF_L = 3;
    public const int STAGECLEAR_EF_C = 4;
    public const int STAGECLEAR_EF_E = 5;
    public const int STAGECLEAR_EF_G = 6;
    public const int STAGECLEAR_EF_A = 7;
    public const int STAGECLEAR_EF_T = 8;
    public const int STAGECLEAR_EF_S = 9;
    public const int STAGECLEAR_R = 10;
    public const int STAGECLEAR_A2 = 11;
    public const int STAGECLEAR_E2 = 12;
    public const int STAGECLEAR_L = 13;
    public const int STAGECLEAR_C = 14;
    public const int STAGECLEAR_E = 15;
    public const int STAGECLEAR_G = 16;
    public const int STAGECLEAR_A = 17;
    public const int STAGECLEAR_T = 18;
    public const int STAGECLEAR_S = 19;
    public const int BLACK = 20;
}
