using System.Globalization;

namespace Kandimor.Host.Storage;

/// <summary>Copies the log into a file of the data folder, keeping the file of the run before beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";
    private const string PreviousName = "game.previous.log";

    private readonly Lock _lock = new();
    private TextWriter _writer;

    private LogFile(TextWriter writer)
    {
        _writer = writer;
        Log.Written += Write;
    }

    public static LogFile Open(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            return new LogFile(new StreamWriter(path) { AutoFlush = true });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log is not saved: {failure.Message}");
            return new LogFile(TextWriter.Null);
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (_lock)
        {
            _writer.Dispose();
            _writer = TextWriter.Null;
        }
    }

    private void Write(LogSeverity severity, string message)
    {
        lock (_lock)
        {
            try
            {
                _writer.WriteLine(
                    string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {severity}: {message}"));
            }
            catch (IOException)
            {
                // A full disk must not turn every log call into a failure of its caller.
                _writer = TextWriter.Null;
            }
        }
    }
}
