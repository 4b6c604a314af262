/*
 * Numbers the editor's data entry animation, with separate marker and layer ranges that overlap
 * from 0 to 2.
 */
namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorDataEdit.</summary>
public static class StageEditorDataEdit
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int EDITBG = 0;
    public const int TEXT_CAPTION = 1;
    public const int BTN_CONFIRM = 2;
    public const int BTN_TEXT = 3;
    /// <summary>
    /// BASE_0n is 7 - n, so BASE_01 is 6.
    /// </summary>
    public const int BASE_03 = 4;
    public const int BASE_02 = 5;
    public const int BASE_01 = 6;
    public const int USERNAME = 7;
    public const int MISSIONNAME = 8;
    public const int STAGECHOICE = 9;
    public const int DATAEDIT_ARROWL = 10;
    public const int DATAEDIT_ARROWR = 11;
    public const int PLANETNAME = 12;
    /// <summary>
    /// Both text layers lie 6 above the layer they share a name with: USERNAME 7 gives 13, and
    /// MISSIONNAME 8 gives 14.
    /// </summary>
    public const int TEXT_USERNAME = 13;
    public const int TEXT_MISSIONNAME = 14;
}
