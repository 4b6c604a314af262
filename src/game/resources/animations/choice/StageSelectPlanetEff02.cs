namespace AeId;

/// <summary>The layers of the animation Choice/StageSelectPlanetEff02.</summary>
public static class StageSelectPlanetEff02
{
    // Layers
    public const int PLANEBLACK = 0;
}
