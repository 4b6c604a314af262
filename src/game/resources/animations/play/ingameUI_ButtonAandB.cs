namespace AeId;

/// <summary>The markers and layers of the animation InGame/ingameUI_ButtonAandB.</summary>
public static class ingameUI_ButtonAandB
{
    // Markers
    public const int LOOP = 0;
    public const int TAP = 1;

    // Layers
    public const int VITA_UI_BUTTON_BASE = 0;
    public const int BUTTONLABEL = 1;
    public const int BUTTONCIRCLEEFFECT_VITA = 2;
    public const int BUTTONGRAPHIC = 3;
    public const int BUTTONGRAPHIC_PUSH = 4;
}
