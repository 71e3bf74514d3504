using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;
using System.Text;
using Kandimor.Host.Numerics;
using Kandimor.Host.Rendering;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;
using Account = Kandimor.Bench.HostileBenchmark.Account;

namespace Kandimor.Bench;

/// <summary>
/// Readers that ask for a livery and then take it a few bytes at a time through a small window, from 16 addresses, each
/// opened again once dropped, against the server in a process of its own with the operator's defaults. Beside them honest
/// players ask for their inventory on a new connection each time, and download the livery whole. Before that the honest
/// path alone, with limits off: inventories and liveries from 16 clients on 16 addresses as fast as they are answered.
/// </summary>
internal sealed class SlowReadersBenchmark : IBenchmark
{
    private const int Readers = 4_000;
    private const int ReaderAddresses = 16;
    private const int ReaderBlock = 90;
    private const int HonestBlock = 91;
    private const int MakingBlock = 92;
    private const int HonestPlayers = 10;
    private const int Clients = 16;

    /// <summary>As a slow reader's tool takes it: a window of a few kilobytes, and 32 bytes every 5 seconds.</summary>
    private const int WindowBytes = 4_096;
    private const int ReadBytes = 32;
    private const int MostOpens = 40_000;

    /// <summary>How fast the crowd's tool opens its connections at first; each dropped is opened again at once.</summary>
    private const int OpensPerSecond = 1_000;

    private static readonly TimeSpan ReadEvery = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Attack = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan Window = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Look = TimeSpan.FromMilliseconds(100);

    private readonly Stopwatch _clock = Stopwatch.StartNew();

    public string Name => "hostile-readers";

    public void Run()
    {
        HonestPath();
        using var server = new ServerProcess();
        Measure.Report("hostile-readers-server", 0, server.Program);
        using var home = Loopback.Rotating(server.Address, HonestBlock, 1);
        using var making = Loopback.Rotating(server.Address, MakingBlock, 62_500);
        var honest = HostileBenchmark.SignUp(making, "honest", HonestPlayers);
        var file = SaveLivery(server.Address, honest[0]);
        using var downloads = Loopback.Http(Loopback.Address(HonestBlock, 2));

        Honest("quiet", home, downloads, honest, file);
        var before = server.ResidentMegabytes();
        Report("before", before, "MB");

        var request = Encoding.ASCII.GetBytes($"GET {file.AbsolutePath} HTTP/1.1\r\nHost: kandimor\r\n\r\n");
        using var readers = new HeldSockets(new IPEndPoint(IPAddress.Loopback, server.Address.Port), MostOpens, WindowBytes);
        var until = _clock.Elapsed + Attack;
        var (peak, busy) = (0.0, server.ProcessorSeconds());
        readers.Open(Enumerable.Range(0, Readers).Select(index => Loopback.Address(ReaderBlock, index % ReaderAddresses)), request, OpensPerSecond);
        var tending = Task.Run(() =>
        {
            var lastRead = _clock.Elapsed;
            while (_clock.Elapsed < until)
            {
                var reading = _clock.Elapsed - lastRead >= ReadEvery;
                lastRead = reading ? _clock.Elapsed : lastRead;
                readers.Tend(reading ? ReadBytes : 0);
                peak = Math.Max(peak, server.ResidentMegabytes());
                Thread.Sleep(Look);
            }
        });
        Thread.Sleep(Window);
        using var kept = Loopback.Backend(server.Address, Loopback.Address(HonestBlock, 4));
        var keeping = Task.Run(() => Honest("attack-kept", kept, downloads, honest, file, until - _clock.Elapsed - Window));
        Honest("attack", home, downloads, honest, file, until - _clock.Elapsed - Window);
        keeping.Wait();
        Report("attack-standing", readers.Standing, $"of {Readers}, the oldest for {readers.OldestStanding:0.#} s");
        tending.Wait();
        Report("attack-server-busy", (server.ProcessorSeconds() - busy) / Attack.TotalSeconds, "of a core");

        Report("attack-peak", peak, "MB (goal: under 400 MB)");
        var stood = readers.StoodSeconds.Order().ToList();
        Report("dropped", stood.Count, $"of {readers.Opens} opened");
        Report("stood-median", stood.Count > 0 ? stood[stood.Count / 2] : double.NaN, "s");
        Report("stood-longest", stood.Count > 0 ? stood[^1] : double.NaN, "s (goal: 15 s at most: 5 s of grace, then 10 s below the rate)");
        readers.Dispose();
        Thread.Sleep(Window);
        Report("after-5-s", server.ResidentMegabytes(), "MB");
    }

    private static void Report(string name, double figure, string unit) => Measure.Report($"hostile-readers-{name}", figure, unit);

    private static double Load() => double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>The honest path as fast as it goes, from 16 clients on 16 addresses of their own, with limits off.</summary>
    private void HonestPath()
    {
        using var server = new ServerProcess(BenchServer.WithoutLimits);
        using var making = Loopback.Rotating(server.Address, MakingBlock, 62_500);
        var accounts = HostileBenchmark.SignUp(making, "fast", Clients);
        var file = SaveLivery(server.Address, accounts[0]);
        var clients = Enumerable.Range(0, Clients).Select(index => Loopback.Backend(server.Address, Loopback.Address(HonestBlock, 10 + index))).ToArray();
        var http = Enumerable.Range(0, Clients).Select(index => Loopback.Http(Loopback.Address(HonestBlock, 30 + index))).ToArray();
        try
        {
            Rate("inventories", index => clients[index].SendAsync(new ListInventory(), accounts[index].Ticket).ContinueWith(sent => sent.Result.Error is null));
            Rate("liveries", async index => (await http[index].GetByteArrayAsync(file)).Length > 0);
        }
        finally
        {
            foreach (var client in clients)
                client.Dispose();
            foreach (var client in http)
                client.Dispose();
        }
    }

    /// <summary>Each client calls in a loop for a while; what was served in a second, and what failed.</summary>
    private void Rate(string name, Func<int, Task<bool>> call)
    {
        var until = _clock.Elapsed + TimeSpan.FromSeconds(1) + Window;
        var measureFrom = _clock.Elapsed + TimeSpan.FromSeconds(1);
        var (served, failed) = (0, 0);
        Task.WaitAll([.. Enumerable.Range(0, Clients).Select(index => Task.Run(async () =>
        {
            while (_clock.Elapsed < until)
            {
                var ok = await call(index);
                if (_clock.Elapsed >= measureFrom)
                    Interlocked.Increment(ref ok ? ref served : ref failed);
            }
        }))]);
        Report($"honest-{name}", served / Window.TotalSeconds, $"a second, {failed} failed, load {Load():0.#}");
    }

    /// <summary>An honest player's inventory on a new connection ten times a second, and the livery whole once a second.</summary>
    private void Honest(string name, BackendConnection home, HttpClient downloads, Account[] honest, Uri file, TimeSpan? window = null)
    {
        var (times, liveries) = (new List<double>(), new List<double>());
        var failed = 0;
        var until = _clock.Elapsed + (window ?? Window);
        for (var call = 0; _clock.Elapsed < until; call++)
        {
            var start = Stopwatch.GetTimestamp();
            if (home.SendAsync(new ListInventory(), honest[call % honest.Length].Ticket).Result.Error is not null)
                failed++;
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (call % 10 == 0)
            {
                start = Stopwatch.GetTimestamp();
                try
                {
                    downloads.GetByteArrayAsync(file).Wait();
                    liveries.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                catch (AggregateException)
                {
                    failed++;
                }
            }

            Thread.Sleep(100);
        }

        Measure.ReportPercentiles($"hostile-readers-{name}-honest", times, " (goal: under 50 ms)");
        Measure.ReportPercentiles($"hostile-readers-{name}-honest-livery", liveries);
        Report($"{name}-honest-failed", failed, $"of {times.Count + liveries.Count}, load {Load():0.#}");
    }

    /// <summary>A livery of noise, which compresses as little as one can: the largest a livery file is.</summary>
    private static Uri SaveLivery(Uri server, Account owner)
    {
        using var backend = Loopback.Backend(server, Loopback.Address(HonestBlock, 3));
        using var http = Loopback.Http(Loopback.Address(HonestBlock, 3));
        var names = new[] { "custom_wrap.png" };
        var pixels = new ColorBytes[LiveryFile.Width * LiveryFile.Height];
        new Random(1).NextBytes(MemoryMarshal.AsBytes(pixels.AsSpan()));
        var png = new Texture(LiveryFile.Width, LiveryFile.Height, pixels).ToPng();
        var urls = backend.SendAsync(new InitiateFileUploads(Entity.Player(owner.PlayerId), names), owner.Ticket).Result.Answer;
        if (urls is not [var url] || !http.PutAsync(new Uri(server, url), new ByteArrayContent(png)).Result.IsSuccessStatusCode
            || backend.SendAsync(new FinalizeFileUploads(Entity.Player(owner.PlayerId), names), owner.Ticket).Result.Error is not null)
            throw new InvalidOperationException("The livery could not be saved.");
        return new Uri(server, $"kandimor/files/{owner.PlayerId}/custom_wrap.png");
    }
}
