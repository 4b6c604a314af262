/*
 * Names the marker and layer numbers of the title logo's animation. Layer numbers do not follow
 * the name suffixes, so a piece is addressed by its constant and not by arithmetic.
 */
namespace AeId;

/// <summary>The markers and layers of the animation Title/title_logo.</summary>
public static class title_logo
{
    // Markers
    public const int IN = 0;
    public const int MOVE = 1;
    public const int LOOP = 2;
    public const int OUT = 3;

    // Layers
    public const int NULL_1 = 0;
    public const int COPYRIGHT = 1;
    /// <summary>
    /// Suffixes 06 to 00 fall as the indices rise, with the cubes in between, while 07 sits at 12.
    /// </summary>
    public const int TITLE_LOGO_06 = 2;
    public const int TITLE_CUBE_00 = 3;
    public const int TITLE_CUBE_01 = 4;
    public const int TITLE_CUBE_02 = 5;
    public const int TITLE_LOGO_05 = 6;
    public const int TITLE_LOGO_04 = 7;
    public const int TITLE_LOGO_03 = 8;
    public const int TITLE_LOGO_02 = 9;
    public const int TITLE_LOGO_01 = 10;
    public const int TITLE_LOGO_00 = 11;
    public const int TITLE_LOGO_07 = 12;
    public const int VERSIONTEXT = 13;
}
