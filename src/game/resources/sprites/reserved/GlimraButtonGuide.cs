namespace AtlasId;

/// <summary>The sprites of GlimraButtonGuide, an atlas that no screen loads.</summary>
public static class GlimraButtonGuide
{
    public const int GLIMRABUTTONGUIDEBASEA = 0;
    public const int GLIMRABUTTONGUIDEBASEB = 1;
    public const int GLIMRABUTTONGUIDEBASEC = 2;
    public const int GLIMRABUTTONGUIDEKETTEI = 3;
    public const int GLIMRABUTTONGUIDEMODORU = 4;
    public const int GLIMRABUTTONGUIDERL = 5;
    public const int GLIMRABUTTONGUIDEUD = 6;
    public const int GLIMRABUTTONGUIDEUDRL = 7;
}
