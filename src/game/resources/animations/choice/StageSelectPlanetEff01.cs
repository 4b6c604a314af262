namespace AeId;

/// <summary>The layers of the animation Choice/StageSelectPlanetEff01.</summary>
public static class StageSelectPlanetEff01
{
    // Layers
    public const int PLANEBLACK = 0;
}
