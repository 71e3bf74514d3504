namespace Kandimor.Host;

/// <summary>The game's log. Safe to write from any thread.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogSeverity, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogSeverity.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogSeverity.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogSeverity.Error, message);

    /// <summary>Reports an exception that nothing handled.</summary>
    public static void Exception(Exception exception) => Written?.Invoke(LogSeverity.Exception, exception.ToString());
}
