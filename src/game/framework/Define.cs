namespace Kv;

/// <summary>The framework's fixed settings.</summary>
public static partial class Define
{
    public const int SOUND_SE_MAX = 16;
    public const int MAX_VOICE_CHANNEL = 1;

    /// <summary>The share code of the stage that a first run puts into the editor.</summary>
    public const string SAMPLE_STAGE_JX_CODE = "V1H6UY8ZVZVZWGY8H1E61K1S5G755HK16164";
}
