namespace Kv;

public static partial class Define
{
    /// <summary>The text folder of the current language, with its closing slash.</summary>
    public static string? BINARY_LANGUAGE_PATH { get; set; }
}
