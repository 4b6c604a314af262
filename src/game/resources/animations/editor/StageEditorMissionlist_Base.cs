/*
 * Holds the numbers of one mission list animation's three markers and nine layers, each group
 * counted from 0, so a value such as 2 is OUT as a marker but STAMP as a layer.
 */
namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorMissionlist_Base.</summary>
public static class StageEditorMissionlist_Base
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int WINDOWBASE = 0;
    public const int THUMBNAIL = 1;
    public const int STAMP = 2;
    public const int PLANETNAME = 3;
    public const int UPLOAD = 4;
    public const int TEXT_DATE = 5;
    public const int TEXT_USERNAME = 6;
    public const int TEXT_MISSIONTITLE = 7;
    public const int TEXT_LISTNUMBER = 8;
}
