namespace AeId;

/// <summary>The markers and layers of the animation InGame/ingameUI_ButtonR.</summary>
public static class ingameUI_ButtonR
{
    // Markers
    public const int LOOP = 0;
    public const int TAP = 1;

    // Layers
    public const int BUTTONGRAPHICR = 0;
    public const int BUTTONCIRCLEEFFECT_VITA = 1;
    public const int VITA_UI_BUTTONR_PUSH = 2;
    public const int BUTTONLABEL = 3;
    public const int UI_BUTTONR = 4;
}
