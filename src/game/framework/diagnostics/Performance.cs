namespace GlimraTile.Framework;

/// <summary>The marks that a profiler can be attached to. The shipped game measures nothing.</summary>
public static class Performance
{
    public static void Init() { }
    public static void OnDestroy() { }
    public static void DebugOn() { }
    public static void Start(string name, string group) { }
    public static void End(string name, string group) { }
}
