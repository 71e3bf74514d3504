using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Kandimor.Bench;

/// <summary>
/// The server program in a process of its own, in a temporary folder that goes with it, so that its memory is its own to
/// measure. It is the one built beside the benchmark unless KANDIMOR_SERVER names another build's "Kandimor.Server.dll", so
/// that two builds are measured by the same attacks in one run.
/// </summary>
internal sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kandimor-process-");
    private readonly Process _process;

    /// <param name="settings">The operator's settings file; the defaults without one.</param>
    /// <param name="files">Files to write into the data folder beside it, by name.</param>
    public ServerProcess(string? settings = null, IReadOnlyDictionary<string, byte[]>? files = null, bool https = false)
    {
        if (settings is not null)
            File.WriteAllText(Path.Combine(_folder.FullName, "settings.json"), settings);
        foreach (var (name, bytes) in files ?? new Dictionary<string, byte[]>())
            File.WriteAllBytes(Path.Combine(_folder.FullName, name), bytes);

        var port = FreePort();
        var start = new ProcessStartInfo("dotnet", [Program, "--data", _folder.FullName, "--port", $"{port}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var listening = new TaskCompletionSource();
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith("Listening on", StringComparison.Ordinal) == true)
                listening.TrySetResult();
        };
        _process.ErrorDataReceived += (_, _) => { };
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        if (!listening.Task.Wait(Patience))
            throw new InvalidOperationException($"The server {Program} did not start.");
        Address = new Uri($"{(https ? "https" : "http")}://127.0.0.1:{port}/");
    }

    /// <summary>The build measured, as the benchmark prints it.</summary>
    public static string Build => Environment.GetEnvironmentVariable("KANDIMOR_SERVER") is { Length: > 0 } other ? other : "this build";

    public Uri Address { get; }

    public bool IsAlive => !_process.HasExited;

    /// <summary>The memory that the process holds now, in megabytes; NaN once it has ended.</summary>
    public double Megabytes => Status("VmRSS:");

    /// <summary>The most that the process has held since it started, in megabytes.</summary>
    public double PeakMegabytes => Status("VmHWM:");

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }

    private static string Program => Environment.GetEnvironmentVariable("KANDIMOR_SERVER") is { Length: > 0 } other
        ? other
        : Path.Combine(Path.GetDirectoryName(typeof(ServerProcess).Assembly.Location)!, "..", "..", "Kandimor.Server", "release", "Kandimor.Server.dll");

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private double Status(string field)
    {
        try
        {
            var line = File.ReadLines($"/proc/{_process.Id}/status").FirstOrDefault(line => line.StartsWith(field, StringComparison.Ordinal));
            return line is null
                ? double.NaN
                : double.Parse(line[field.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        }
        catch (IOException)
        {
            return double.NaN;
        }
    }
}
