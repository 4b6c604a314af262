namespace AeId;

/// <summary>The layers of the animation Choice/StageSelectPlanetEff04.</summary>
public static class StageSelectPlanetEff04
{
    // Layers
    public const int PLANEBLACK = 0;
}
