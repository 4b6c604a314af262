/*
 * Numbers the sprites from 0 to 6, each MINI form directly after its full-size one.
 */
namespace AtlasId;

/// <summary>The sprites of the atlas LicenseSelect.</summary>
public static class LicenseSelect
{
    public const int CURSOR = 0;
    public const int CURSOR_MINI = 1;
    public const int NEW = 2;
    public const int NEW_WINDOW = 3;
    public const int NEW_WINDOW_MINI = 4;
    /// <summary>
    /// The same name is 9 in DLCSelect.
    /// </summary>
    public const int OK_WINDOW = 5;
    public const int OK_WINDOW_MINI = 6;
}
