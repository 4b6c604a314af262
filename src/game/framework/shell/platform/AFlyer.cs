using GlimraTile.Engine;

namespace GlimraTile.Framework;

/// <summary>The game's analytics events. They are lines in the engine's log; nothing leaves the machine.</summary>
public static class AFlyer
{
    public static AnalyticsSettings? Settings { get; private set; }

    public static void Init() => Settings = AnalyticsSettings.FromEnvironment();

    /// <summary>The service is never stopped.</summary>
    public static void OnDestroy()
    {
    }

    public static void SendTutorial() => SystemServices.RecordEvent("tutorial");

    public static void SendPlayJxCode() => SystemServices.RecordEvent("jxcode play");

    public static void SendEditStage() => SystemServices.RecordEvent("stage edit");

    public static void SendShere() => SystemServices.RecordEvent("shere");

    public static void SendPlayStage(int v) => SystemServices.RecordEvent($"stage play {(Id.Stage)v}");

    public static void SendClearStage(int v) => SystemServices.RecordEvent($"stage clear {(Id.Stage)v}");
}
