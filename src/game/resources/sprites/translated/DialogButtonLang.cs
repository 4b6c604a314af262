namespace AtlasId;

/// <summary>The sprites of the atlas DialogButtonLang, in every language.</summary>
public static class DialogButtonLang
{
    public const int BUTTON_BACK = 0;
}
