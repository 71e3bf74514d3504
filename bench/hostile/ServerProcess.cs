using System.Diagnostics;
using System.Globalization;

namespace Kandimor.Bench;

/// <summary>
/// The server in a process of its own, as an operator runs it, so that its memory is its own and not the crowd's: the one
/// built beside the benchmarks, or another build named by <c>KANDIMOR_BENCH_SERVER</c> (the path of its Kandimor.Server.dll)
/// to measure it the same way.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    public const string Variable = "KANDIMOR_BENCH_SERVER";

    private static readonly TimeSpan Starting = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kandimor-bench-server-");
    private readonly Process _process;

    /// <param name="settings">The operator's settings file; the defaults without one.</param>
    /// <param name="files">Files to write into the data folder beside it, such as a certificate, by name.</param>
    /// <param name="processors">The only processors it may run on, as <c>taskset -c</c> takes them (such as "0-2"), as if
    /// on a smaller machine of its own; all without.</param>
    public ServerProcess(string? settings = null, IReadOnlyDictionary<string, byte[]>? files = null, string? processors = null)
    {
        if (settings is not null)
            File.WriteAllText(Path.Combine(_folder.FullName, "settings.json"), settings);
        foreach (var (name, bytes) in files ?? new Dictionary<string, byte[]>())
            File.WriteAllBytes(Path.Combine(_folder.FullName, name), bytes);
        var program = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } other
            ? other
            : Path.Combine(AppContext.BaseDirectory, "Kandimor.Server.dll");
        string[] command = ["dotnet", program, "--data", _folder.FullName, "--port", "0"];
        if (processors is not null)
            command = ["taskset", "-c", processors, .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _process = Process.Start(start)!;
        var listening = new TaskCompletionSource<string>();
        _process.OutputDataReceived += (_, line) => listening.TrySetResult(line.Data ?? "");
        _process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
                Console.Error.WriteLine($"server: {text}");
        };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        const string Listening = "Listening on ";
        if (!listening.Task.Wait(Starting) || listening.Task.Result is not { } line || !line.StartsWith(Listening, StringComparison.Ordinal))
        {
            Dispose();
            throw new InvalidOperationException($"The server {program} did not start.");
        }

        Address = new Uri(line[Listening.Length..]);
        Program = program;
    }

    public Uri Address { get; }

    /// <summary>Which build runs, as the figures should say.</summary>
    public string Program { get; }

    public bool IsAlive => !_process.HasExited;

    /// <summary>The memory the process holds now, in megabytes; NaN once it has ended.</summary>
    public double ResidentMegabytes() => Status("VmRSS:");

    /// <summary>The most memory that the process has held since it started, in megabytes; NaN once it has ended.</summary>
    public double PeakMegabytes() => Status("VmHWM:");

    /// <summary>The processor time the process has spent so far, in seconds.</summary>
    public double ProcessorSeconds()
    {
        _process.Refresh();
        return _process.TotalProcessorTime.TotalSeconds;
    }

    /// <summary>Ends it at once with SIGKILL, as a crash or a pulled plug would, leaving it no time to say goodbye.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
        _folder.Delete(recursive: true);
    }

    private double Status(string field)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{_process.Id}/status"))
            {
                if (line.StartsWith(field, StringComparison.Ordinal))
                    return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
            }
        }
        catch (IOException)
        {
            // The process has ended.
        }

        return double.NaN;
    }
}
