namespace AtlasId;

/// <summary>The sprites of GlimraButtonGuideLang, an atlas that no screen loads.</summary>
public static class GlimraButtonGuideLang
{
    public const int GLIMRABUTTONGUIDE_TEXT_CHOICE = 0;
    public const int GLIMRABUTTONGUIDE_TEXT_KETTEI = 1;
    public const int GLIMRABUTTONGUIDE_TEXT_MODORU = 2;
}
