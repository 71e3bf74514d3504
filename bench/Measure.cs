using System.Diagnostics;
using System.Globalization;

namespace Kandimor.Bench;

internal static class Measure
{
    public const float FrameTime = 1f / 60;

    /// <summary>Long enough for the runtime to replace hot code with its optimized form.</summary>
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1);

    public static void Report(string name, double figure, string unit) => Console.WriteLine($"{name}: {figure:0.###} {unit}");

    /// <summary>The machine's load averages over 1, 5 and 15 minutes, as <c>uptime</c> gives them, for a figure to stand beside.</summary>
    public static string Load() => "load " + string.Join(", ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3));

    /// <summary>The machine's load, as <c>uptime</c> gives it over the last minute.</summary>
    public static void ReportLoad(string name) =>
        Report($"{name}-load", double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture), "");

    /// <summary>The median and the 99th percentile of some times in milliseconds, as "NAME-median" and "NAME-p99"; none give NaN.</summary>
    public static void ReportPercentiles(string name, IEnumerable<double> milliseconds, string goal = "")
    {
        var sorted = milliseconds.Order().ToArray();
        Report($"{name}-median", sorted.Length > 0 ? sorted[sorted.Length / 2] : double.NaN, "ms");
        Report($"{name}-p99", sorted.Length > 0 ? sorted[(int)(sorted.Length * 0.99)] : double.NaN, "ms" + goal);
    }

    /// <summary>The median time of one call, after warming up.</summary>
    public static double Milliseconds(Action action, int repeats = 200)
    {
        WarmUp(action);
        var times = new double[repeats];
        for (var i = 0; i < repeats; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Order().ElementAt(repeats / 2);
    }

    /// <summary>The mean number of bytes that one call allocates on this thread, after warming up.</summary>
    public static double Bytes(Action action, int repeats = 200)
    {
        WarmUp(action);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < repeats; i++)
            action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)repeats;
    }

    private static void WarmUp(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < WarmUpTime)
            action();
    }
}
