using System.Diagnostics;

namespace Kandimor.Journeys;

/// <summary>A virtual X display on which the real program opens its real window.</summary>
internal sealed class Desktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<Process> _processes = [];

    public Desktop()
    {
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset");
        Display = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The name that a program is given in DISPLAY.</summary>
    public string Display { get; } = "";

    /// <summary>More variables for the programs started from now on.</summary>
    public Dictionary<string, string?> Environment { get; } = [];

    public static void Await(string what, Func<bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        while (!condition())
        {
            Assert.True(Stopwatch.GetElapsedTime(start) < Patience, $"Gave up waiting for {what}.");
            Thread.Sleep(200);
        }
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;

        var process = Process.Start(start)!;
        _processes.Insert(0, process);
        return process;
    }

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    public byte[] Run(string program, params string[] arguments)
    {
        using var output = new MemoryStream();
        Start(program, arguments).StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }

    public byte[] Picture() => Run("xwd", "-root", "-silent");

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
