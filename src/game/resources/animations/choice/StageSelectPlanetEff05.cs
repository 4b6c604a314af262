namespace AeId;

/// <summary>The layers of the animation Choice/StageSelectPlanetEff05.</summary>
public static class StageSelectPlanetEff05
{
    // Layers
    public const int PLANEBLACK = 0;
}
