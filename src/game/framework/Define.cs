namespace Kv;

/// <summary>The framework's fixed settings.</summary>
public static partial class Define
{
    public const int SOUND_SE_MAX = 16;
    public const int MAX_VOICE_CHANNEL = 1;

    /// <summary>The share code of the stage that a first run puts into the editor: content/stages/sample.stage.</summary>
    public const string SAMPLE_STAGE_JX_CODE = "S41PEVYZZZV8FHHRJH739J35GM2";
}
