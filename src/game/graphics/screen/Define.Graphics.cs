namespace Kv;

public static partial class Define
{
    /// <summary>The virtual screen, in whose units all 2D drawing and touch is given: origin at the centre, y upwards.</summary>
    public const int DISP_W = 960, DISP_H = 544;

    public const uint BACK_COLOR = 0x000000FF;

    /// <summary>Whether the layers have perspective cameras.</summary>
    public const bool THREE_D_CAMERA = true;

    /// <summary>From a perspective layer camera to the plane z = 0, on which one unit appears as one virtual unit.</summary>
    public const float THREE_D_FAR = 1333.2513f;

    public const int TEXT_SIZE = 32;
    public const int TEXT_LINE_MAX = 50;
    public const string TEXT_FONT_FILE = "Font/DFUDMaruGothicStdN-W4";

    public const int AE_SKIP_FRAME = 4;
    public const uint AE_BUTTON_OFF = 0xFF808080;
    public const uint AE_BUTTON_ON = 0xFFFFFFFF;
}
