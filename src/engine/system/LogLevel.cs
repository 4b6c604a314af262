/*
 * Grades log messages; the console writer prefixes all but Info.
 */
namespace GlimraTile.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
