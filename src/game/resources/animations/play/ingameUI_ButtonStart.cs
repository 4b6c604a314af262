namespace AeId;

/// <summary>The markers and layers of the animation InGame/ingameUI_ButtonStart.</summary>
public static class ingameUI_ButtonStart
{
    // Markers
    public const int LOOP = 0;
    public const int TAP = 1;

    // Layers
    public const int BUTTONLABEL = 0;
    public const int BUTTONCIRCLEEFFECT_VITA = 1;
    public const int BUTTONGRAPHICSTART = 2;
    public const int UI_BUTTONSTART = 3;
}
