/*
 * Numbers the markers and layers of the options animation. The SE and BGM volume controls use two
 * blocks of the same shape, ten steps followed by minus and plus. After them come reverse and
 * normal pairs for the stick, horizontal and vertical bindings.
 */
namespace AeId;

/// <summary>The markers and layers of the animation InGame/option.</summary>
public static class option
{
    // Markers
    public const int IN = 0;
    public const int LOOP = 1;
    public const int OUT = 2;

    // Layers
    public const int BTN_CONFIRM = 0;
    public const int OPTION_BASE2 = 1;
    public const int OPTION_BASE1 = 2;
    public const int TITLE_SE_VOLUME = 3;
    public const int TITLE_BGM_VOLUME = 4;
    /// <summary>
    /// SE step n is 15 - n, so step 10 is 5 and step 1 is 14; a higher volume step has a lower
    /// layer number.
    /// </summary>
    public const int VOLUME_SE10 = 5;
    public const int VOLUME_SE9 = 6;
    public const int VOLUME_SE8 = 7;
    public const int VOLUME_SE7 = 8;
    public const int VOLUME_SE6 = 9;
    public const int VOLUME_SE5 = 10;
    public const int VOLUME_SE4 = 11;
    public const int VOLUME_SE3 = 12;
    public const int VOLUME_SE2 = 13;
    public const int VOLUME_SE1 = 14;
    public const int VOLUME_SE_MINUS = 15;
    public const int VOLUME_SE_PLUS = 16;
    /// <summary>
    /// Each BGM control is its SE counterpart plus 12: step 10 goes from 5 to 17 and PLUS from 16
    /// to 28. The two title layers do not follow this offset.
    /// </summary>
    public const int VOLUME_BGM10 = 17;
    public const int VOLUME_BGM9 = 18;
    public const int VOLUME_BGM8 = 19;
    public const int VOLUME_BGM7 = 20;
    public const int VOLUME_BGM6 = 21;
    public const int VOLUME_BGM5 = 22;
    public const int VOLUME_BGM4 = 23;
    public const int VOLUME_BGM3 = 24;
    public const int VOLUME_BGM2 = 25;
    public const int VOLUME_BGM1 = 26;
    public const int VOLUME_BGM_MINUS = 27;
    public const int VOLUME_BGM_PLUS = 28;
    /// <summary>
    /// In each binding pair REVERSE comes first and NORMAL is one higher.
    /// </summary>
    public const int BIND_STICK_REVERSE = 29;
    public const int BIND_STICK_NORMAL = 30;
    public const int BIND_HORIZONTAL_REVERSE = 31;
    public const int BIND_HORIZONTAL_NORMAL = 32;
    public const int BIND_VERTICAL_REVERSE = 33;
    public const int BIND_VERTICAL_NORMAL = 34;
    public const int PAGE_TITLE = 35;
    public const int ANIMATIONFOOTER = 36;
    public const int ANIMATIONMAIN = 37;
    public const int ANIMATIONHEADER = 38;
}
