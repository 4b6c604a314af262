namespace AtlasId;

/// <summary>The sprites of the atlas dialog.</summary>
public static class dialog
{
    public const int BTN_00 = 0;
    public const int BTN_01 = 1;
    public const int DIALOG = 2;
    public const int DIALOG_WINDOW = 3;
}
