namespace AtlasId;

/// <summary>The sprites of the atlas Tutorial.</summary>
public static class Tutorial
{
    public const int TUTORIALWINDOW = 0;
    public const int TUTORIALWINDOWS = 1;
}
