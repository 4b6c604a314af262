namespace GlimraTile.Framework;

/// <summary>The places where a platform with user accounts or an on-screen keyboard steps in. A desktop needs neither.</summary>
public static class Platform
{
    public static void Init()
    {
    }

    public static string GetUserName() => "";

    /// <summary>Called before text entry starts.</summary>
    public static void SoftwareKeybord()
    {
    }
}
