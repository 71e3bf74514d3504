/*
 * Listens to the log while enabled and rewrites its label at each message, keeping the last ten.
 */
namespace Kandimor.Content.Lab;

/// <summary>Shows the latest lines of the log in a label.</summary>
internal sealed class LogView : Component
{
    private const int Lines = 10;

    internal Label _label = null!;

    private readonly Queue<string> _lines = new();

    protected override void OnEnable() => Log.Written += Receive;

    protected override void OnDisable() => Log.Written -= Receive;

    /// <summary>
    /// Only the posted call touches the queue and the label, so neither needs a lock.
    /// </summary>
    private void Receive(LogSeverity severity, string message) => MainThread.Post(() =>
    {
        _lines.Enqueue($"{severity}: {message}");
        if (_lines.Count > Lines)
            _lines.Dequeue();
        _label.Text = string.Join("\n\n", _lines);
    });
}
