/*
 * Numbers the option cursor animation's markers and layers; it has two loop markers, for selected
 * and unselected, and no OUT, so code that expects IN, LOOP and OUT does not fit it.
 */
namespace AeId;

/// <summary>The markers and layers of the animation InGame/ingameOptionCursor.</summary>
public static class ingameOptionCursor
{
    // Markers
    public const int IN = 0;
    public const int LOOP_SELECT = 1;
    public const int LOOP_UNSELECT = 2;
    public const int PUSH = 3;

    // Layers
    public const int PLATE_BASE = 0;
    public const int PLATE_BASE_PUSH = 1;
    public const int BUTTONLABEL1 = 2;
    public const int GRAYOUT1 = 3;
    public const int CURSORR1 = 4;
    public const int CURSORL1 = 5;
    public const int ANIMATIONCURSOR = 6;
}
