/*
 * Numbers the markers and layers of the parts choice plate animation as compile-time ints. Markers
 * and layers count separately from 0, so the same value can stand for one of each. The layers from
 * INW to MIR have matching CURSOR_ layers in the same order, which lets one number be derived from
 * the other. Inserting or reordering a layer in either run breaks that match.
 */
namespace AeId;

/// <summary>The markers and layers of the animation StageEditor/StageEditorUI_PartsChoiceMainPlate.</summary>
public static class StageEditorUI_PartsChoiceMainPlate
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    /// <summary>
    /// A second IN, LOOP and OUT set sits at 2 to 4, inside the outer one, which pushes the outer
    /// OUT to 5.
    /// </summary>
    public const int IN_PARTSCHOIS = 2;
    public const int LOOP_PARTSCHOIS = 3;
    public const int OUT_PARTSCHOIS = 4;
    public const int OUT = 5;

    // Layers
    public const int EDITBG = 0;
    public const int EDIT_UI_PARTSCHOICEMAINPLATE = 1;
    public const int INW = 2;
    public const int INY = 3;
    public const int INP = 4;
    public const int INS = 5;
    public const int INB = 6;
    public const int ING = 7;
    public const int INR = 8;
    public const int OUTB = 9;
    public const int OUTG = 10;
    public const int OUTR = 11;
    public const int WALL = 12;
    public const int HALF = 13;
    public const int COLB = 14;
    public const int PRZB = 15;
    public const int COLG = 16;
    public const int PRZG = 17;
    public const int COLR = 18;
    /// <summary>
    /// This slot pairs with CURSOR_PRZR (19 + 23 = 42), although the names differ by the trailing
    /// 2.
    /// </summary>
    public const int PRZR2 = 19;
    public const int T = 20;
    public const int MIR = 21;
    public const int EDIT_UI_NAMEFRAME_R = 22;
    public const int EDIT_UI_NAMEFRAME_L = 23;
    public const int TEXT_CHOICE = 24;
    /// <summary>
    /// Each cursor layer from here to CURSOR_MIR is its part layer plus 23: INW 2 gives 25, WALL 12
    /// gives 35, MIR 21 gives 44.
    /// </summary>
    public const int CURSOR_INW = 25;
    public const int CURSOR_INY = 26;
    public const int CURSOR_INP = 27;
    public const int CURSOR_INS = 28;
    public const int CURSOR_INB = 29;
    public const int CURSOR_ING = 30;
    public const int CURSOR_INR = 31;
    public const int CURSOR_OUTB = 32;
    public const int CURSOR_OUTG = 33;
    public const int CURSOR_OUTR = 34;
    public const int CURSOR_WALL = 35;
    public const int CURSOR_HALF = 36;
    public const int CURSOR_COLB = 37;
    public const int CURSOR_PRZB = 38;
    public const int CURSOR_COLG = 39;
    public const int CURSOR_PRZG = 40;
    public const int CURSOR_COLR = 41;
    public const int CURSOR_PRZR = 42;
    public const int CURSOR_T = 43;
    public const int CURSOR_MIR = 44;
    public const int UI_BUTTONA = 45;
    public const int EDIT_UI_CENTERBOTTOM = 46;
    /// <summary>
    /// PRZR lies outside the 2 to 21 run, so adding 23 gives 70, which is no layer here.
    /// </summary>
    public const int PRZR = 47;
    public const int ANIMATION_PARTSCHOICEMAINPLATE = 48;
    public const int ANIMATION_BOTTONA = 49;
    public const int ANIMATION_UI_CENTERBOTTOM = 50;
    public const int ANIMATION_NOWCHOICE = 51;
}
