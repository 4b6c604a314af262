namespace AeId;

/// <summary>The layers of the animation Choice/StageSelectPlanetEff03.</summary>
public static class StageSelectPlanetEff03
{
    // Layers
    public const int PLANEBLACK = 0;
}
