namespace AeId;

/// <summary>The layers of the animation Notice.</summary>
public static class Notice
{
    // Layers
    public const int NOTICE4 = 0;
    public const int NOTICE3 = 1;
    public const int NOTICE2 = 2;
    public const int NOTICE1 = 3;
}
