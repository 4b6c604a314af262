using System.Text;
using EngineLog = GlimraTile.Engine.Log;

namespace Kv;

/// <summary>Diagnostic output. Plain messages reach the engine's log; every other form is accepted and stays silent.</summary>
public static partial class DebugEx
{
    private static string LogFile => File.DataPath + "log.txt";

    public static void Log(string str) => EngineLog.Info(str);

    public static void LogWarning(string str) => EngineLog.Warning(str);

    public static void LogError(string str) => EngineLog.Error(str);

    /// <summary>Empty when there is no log file.</summary>
    public static string ReadLogFile() => Encoding.UTF8.GetString(File.Read(LogFile) ?? []);

    public static void DeleteLogFile() => File.Delete(LogFile);
}
