using System.Diagnostics;
using System.Net;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Bench;

/// <summary>
/// A crowd keeps thousands of cheap reads waiting for the database, each answered one sent again, from many addresses and
/// accounts, while an honest player behind an address of its own reads its inventory: its times against a quiet server.
/// The limits are off, so that the crowd keeps its queue for as long as the window lasts rather than for the burst that
/// its accounts may send at once; the queue at the database is the same.
/// </summary>
internal sealed class QueueBenchmark : IBenchmark
{
    private const int InFlight = 5_000;
    private const int Addresses = 100;
    private const int Accounts = 50;
    private const int CrowdBlock = 70;
    private const int HonestBlock = 71;
    private const double GoalMilliseconds = 50;
    private const string Ready = "ready";

    private static readonly TimeSpan Window = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan HonestPause = TimeSpan.FromMilliseconds(20);

    public string Name => "hostile-queue";

    public bool CollectsAsTheServer => true;

    /// <summary>Given to the process of the crowd, followed by the server's address and the file of the crowd's tickets.</summary>
    private const string CrowdArgument = "--crowd";

    public void Run()
    {
        if (Environment.GetCommandLineArgs() is [.., CrowdArgument, var server, var tickets])
            Crowd(new Uri(server), File.ReadAllLines(tickets)).Wait();
        else
            Attack().Wait();
    }

    /// <summary>
    /// The crowd runs in a process of its own, as it would on machines of its own, so that its clients' work and garbage
    /// do not count against the server's.
    /// </summary>
    private async Task Attack()
    {
        using var bench = new BenchServer(BenchServer.WithoutLimits);
        using var honest = Loopback.Http(Loopback.Address(HonestBlock, 0));
        var honestTicket = await SignIn(bench.Connection, "honest");
        var tickets = Path.GetTempFileName();
        try
        {
            await File.WriteAllLinesAsync(
                tickets, await Task.WhenAll(Enumerable.Range(0, Accounts).Select(i => SignIn(bench.Connection, $"crowd-{i}"))));
            Measure.ReportPercentiles("hostile-queue-quiet-honest", Time(honest, bench.Address, honestTicket));

            var start = new ProcessStartInfo("dotnet")
            {
                ArgumentList = { typeof(QueueBenchmark).Assembly.Location, Name, "--here", CrowdArgument, bench.Address.ToString(), tickets },
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            };
            KeepOwnCollector(start);
            using var crowd = Process.Start(start)!;
            if (await crowd.StandardOutput.ReadLineAsync() != Ready)
                throw new InvalidOperationException("The crowd did not start.");

            var paused = GC.GetTotalPauseDuration();
            var times = await Task.Factory.StartNew(
                () => Time(honest, bench.Address, honestTicket), TaskCreationOptions.LongRunning);
            paused = GC.GetTotalPauseDuration() - paused;
            crowd.StandardInput.Close();
            var served = await crowd.StandardOutput.ReadToEndAsync();
            await crowd.WaitForExitAsync();
            Measure.ReportPercentiles("hostile-queue-honest", times, $" (goal: p99 under {GoalMilliseconds} ms)");
            Console.Write(served);
            Measure.Report("hostile-queue-collector-paused", paused.TotalMilliseconds, $"ms of the {Window.TotalSeconds} s, the server's threads all stopped");
        }
        finally
        {
            File.Delete(tickets);
        }
    }

    /// <summary>Keeps its reads in flight until its input closes, and then tells how many were served.</summary>
    private static async Task Crowd(Uri server, string[] tickets)
    {
        var connections = Enumerable.Range(0, Addresses)
            .Select(i => Loopback.Backend(server, Loopback.Address(CrowdBlock, i)))
            .ToArray();
        var (served, failed) = (0L, 0L);
        using var stop = new CancellationTokenSource();
        var crowd = Enumerable.Range(0, InFlight).Select(i => Task.Run(async () =>
        {
            var (connection, ticket) = (connections[i % Addresses], tickets[i % tickets.Length]);
            while (!stop.IsCancellationRequested)
            {
                if ((await connection.SendAsync(new ListInventory(), ticket)).Error is null)
                    Interlocked.Increment(ref served);
                else
                    Interlocked.Increment(ref failed);
            }
        })).ToArray();

        // Until the whole crowd waits at the database.
        await Task.Delay(TimeSpan.FromSeconds(2));
        Interlocked.Exchange(ref served, 0);
        var start = Stopwatch.GetTimestamp();
        Console.WriteLine(Ready);
        await Console.In.ReadToEndAsync();
        var rate = Interlocked.Read(ref served) / Stopwatch.GetElapsedTime(start).TotalSeconds;
        await stop.CancelAsync();
        await Task.WhenAll(crowd);
        Array.ForEach(connections, connection => connection.Dispose());
        Measure.Report("hostile-queue-crowd-served", rate, $"reads a second, {Interlocked.Read(ref failed)} failed, {InFlight} in flight");
    }

    /// <summary>
    /// The crowd's collector stays as its build sets it while the server's is tried with other settings through the
    /// runtime's variables, so that a figure tells the server's collector apart from the crowd's.
    /// </summary>
    private static void KeepOwnCollector(ProcessStartInfo start)
    {
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("DOTNET_GC", StringComparison.OrdinalIgnoreCase)).ToArray())
            start.Environment.Remove(name);
    }

    private static async Task<string> SignIn(BackendConnection connection, string name)
    {
        var (answer, error) = await connection.SendAsync(new SignIn(Credential.CustomId($"queue-{name}"), CreateAccount: true));
        return answer?.Ticket ?? throw new InvalidOperationException(error?.Message);
    }

    /// <summary>
    /// The honest player's reads, one after another with a pause between, for the window: on a thread of its own, waiting
    /// for each answer, so that the crowd's clients in this process do not delay its own.
    /// </summary>
    private static List<double> Time(HttpClient honest, Uri server, string ticket)
    {
        var times = new List<double>();
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < Window)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(server, $"{Protocol.Title}/{nameof(ListInventory)}"))
            {
                Headers = { Authorization = new(Protocol.TicketScheme, ticket) },
                Content = new StringContent("{}", System.Text.Encoding.UTF8, "application/json"),
            };
            var call = Stopwatch.GetTimestamp();
            using var response = honest.Send(request);
            response.Content.ReadAsStream().CopyTo(Stream.Null);
            times.Add(Stopwatch.GetElapsedTime(call).TotalMilliseconds);
            if (response.StatusCode != HttpStatusCode.OK)
                throw new InvalidOperationException($"The honest read was answered {response.StatusCode}.");
            Thread.Sleep(HonestPause);
        }

        return times;
    }
}
