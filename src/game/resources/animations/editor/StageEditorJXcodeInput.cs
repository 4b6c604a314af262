/*
 * Numbers the code entry animation of the stage editor, with markers and layers in separate ranges
 * from 0. Most of the layers are a block of 32 numbered buttons, set between the command buttons
 * and the caption and text plate.
 */
namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorJXcodeInput.</summary>
public static class StageEditorJXcodeInput
{
    // Markers
    public const int OUT = 0;
    public const int LOOP = 1;
    public const int IN = 2;

    // Layers
    public const int KEYBOARD = 0;
    public const int TEXT_GO = 1;
    public const int TEXT_EXIT = 2;
    public const int PASTE = 3;
    public const int OFFICIALSITEBUTTON = 4;
    public const int BUTTON_GO = 5;
    public const int BUTTON_EXIT = 6;
    public const int BUTTON_BS = 7;
    /// <summary>
    /// BUTTON_nn is 39 - nn, with nn counted from 00: button 31 is 8, button 10 is 29 and button 00
    /// is 39. A layer from 8 to 39 turns back into its button number by the same subtraction.
    /// </summary>
    public const int BUTTON_31 = 8;
    public const int BUTTON_30 = 9;
    public const int BUTTON_29 = 10;
    public const int BUTTON_28 = 11;
    public const int BUTTON_27 = 12;
    public const int BUTTON_26 = 13;
    public const int BUTTON_25 = 14;
    public const int BUTTON_24 = 15;
    public const int BUTTON_23 = 16;
    public const int BUTTON_22 = 17;
    public const int BUTTON_21 = 18;
    public const int BUTTON_20 = 19;
    public const int BUTTON_19 = 20;
    public const int BUTTON_18 = 21;
    public const int BUTTON_17 = 22;
    public const int BUTTON_16 = 23;
    public const int BUTTON_15 = 24;
    public const int BUTTON_14 = 25;
    public const int BUTTON_13 = 26;
    public const int BUTTON_12 = 27;
    public const int BUTTON_11 = 28;
    public const int BUTTON_10 = 29;
    public const int BUTTON_09 = 30;
    public const int BUTTON_08 = 31;
    public const int BUTTON_07 = 32;
    public const int BUTTON_06 = 33;
    public const int BUTTON_05 = 34;
    public const int BUTTON_04 = 35;
    public const int BUTTON_03 = 36;
    public const int BUTTON_02 = 37;
    public const int BUTTON_01 = 38;
    public const int BUTTON_00 = 39;
    public const int CAPTIONBASE = 40;
    public const int TEXT_CAPTION = 41;
    public const int TEXTPLATE = 42;
    public const int POSITION_CHARTOP = 43;
}
