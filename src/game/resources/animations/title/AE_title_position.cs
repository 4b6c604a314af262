/*
 * Names the marker and layer numbers of one title animation, so that callers need no raw indices.
 * The layer constants skip 6: TERMS is 5 and LANGUAGETEXT is 7, so they are not an unbroken run.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Title/AE_title_position.</summary>
public static class AE_title_position
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;

    // Layers
    public const int CUBE_03 = 0;
    public const int CUBE_02 = 1;
    public const int CUBE_01 = 2;
    public const int MAIL = 3;
    public const int HOMEPAGE = 4;
    public const int TERMS = 5;
    public const int LANGUAGETEXT = 7;
    public const int CREDITTEXT = 8;
    public const int OPTIONTEXT = 9;
    public const int EDITTEXT = 10;
    public const int CONTINUETEXT = 11;
    public const int STARTTEXT = 12;
}
