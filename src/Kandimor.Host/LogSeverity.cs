/*
 * Tells the listeners of Log.Written which Log method wrote the line.
 */
namespace Kandimor.Host;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
    Exception,
}
