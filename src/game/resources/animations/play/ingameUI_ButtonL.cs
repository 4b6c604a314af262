namespace AeId;

/// <summary>The markers and layers of the animation InGame/ingameUI_ButtonL.</summary>
public static class ingameUI_ButtonL
{
    // Markers
    public const int LOOP = 0;
    public const int TAP = 1;

    // Layers
    public const int BUTTONGRAPHICL = 0;
    public const int BUTTONCIRCLEEFFECT_VITA = 1;
    public const int VITA_UI_BUTTONL_PUSH = 2;
    public const int BUTTONLABEL = 3;
    public const int UI_BUTTONL = 4;
}
