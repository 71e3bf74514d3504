using System.Diagnostics;

namespace Kandimor.Host.Platform;

/// <summary>Holds frames to a rate by sleeping through the rest of each.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;

    public void Wait(float framesPerSecond)
    {
        var (now, period) = (_watch.Elapsed, TimeSpan.FromSeconds(1 / framesPerSecond));
        _due += period;
        if (_due > now)
            Thread.Sleep(_due - now);
        else if (now - _due > period)
            _due = now;
    }
}
