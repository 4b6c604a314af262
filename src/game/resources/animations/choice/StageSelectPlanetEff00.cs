namespace AeId;

/// <summary>The layers of the animation Choice/StageSelectPlanetEff00.</summary>
public static class StageSelectPlanetEff00
{
    // Layers
    public const int PLANEBLACK = 0;
}
