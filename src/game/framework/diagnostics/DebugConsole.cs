namespace GlimraTile.Framework;

/// <summary>Where a developer's panels can be registered by name. The shipped game shows none.</summary>
public static class DebugConsole
{
    public static void Create() { }
    public static void Set(string name, Action ongui, bool inwindow) { }
    public static void Clear(string name) { }
    public static void ClearAll() { }
}
