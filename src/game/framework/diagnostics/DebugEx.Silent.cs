/*
 * Accepts diagnostic calls with empty bodies, so they write, show and check nothing. The caller
 * still evaluates the arguments, so any side effect in them takes place. The plain string forms of
 * Log, LogWarning and LogError are declared elsewhere in this class, and overload resolution
 * decides at compile time which calls reach the engine's log.
 */
namespace Kv;

// The forms that a shipped game accepts and ignores, so that a call left in costs the player nothing.
public static partial class DebugEx
{
    /// <summary>
    /// A lone string binds to Log(string), because C# prefers a form that needs no params
    /// expansion, and is logged; Log("hp {0}", 5) binds here and is dropped.
    /// </summary>
    public static void Log(string format, params object?[] args) { }
    public static void LogWarning(string format, params object?[] args) { }
    public static void LogError(string format, params object?[] args) { }
    public static void Disp(string format, params object?[] args) { }
    public static void WriteLogFile(string format, params object?[] args) { }
    public static void Disp(string str) { }
    public static void WriteLogFile(string str) { }
    /// <summary>
    /// A false flag neither throws nor logs, so the code after the call runs with the condition
    /// unmet.
    /// </summary>
    public static void Assert(string str, bool flag) { }
    public static void Assert(string format, bool flag, params object?[] args) { }

    public static void Log(bool value) { }
    public static void Log(byte value) { }
    public static void Log(sbyte value) { }
    public static void Log(char value) { }
    public static void Log(short value) { }
    public static void Log(ushort value) { }
    public static void Log(int value) { }
    public static void Log(uint value) { }
    public static void Log(long value) { }
    public static void Log(ulong value) { }
    public static void Log(float value) { }
    public static void Log(double value) { }
    public static void Log(decimal value) { }

    public static void Disp(bool value) { }
    public static void Disp(byte value) { }
    public static void Disp(sbyte value) { }
    public static void Disp(char value) { }
    public static void Disp(short value) { }
    public static void Disp(ushort value) { }
    public static void Disp(int value) { }
    public static void Disp(uint value) { }
    public static void Disp(long value) { }
    public static void Disp(ulong value) { }
    public static void Disp(float value) { }
    public static void Disp(double value) { }
    public static void Disp(decimal value) { }

    public static void Init() { }
    public static void Update() { }
    public static void OnGUI() { }
}
