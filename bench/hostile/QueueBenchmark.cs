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

    private static readonly TimeSpan Window = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan HonestPause = TimeSpan.FromMilliseconds(20);

    public string Name => "hostile-queue";

    public void Run() => Attack().Wait();

    private static async Task Attack()
    {
        using var bench = new BenchServer(BenchServer.WithoutLimits);
        var honestAddress = Loopback.Address(HonestBlock, 0);
        using var honest = Loopback.Http(honestAddress);
        var honestTicket = await SignIn(bench.Connection, "honest");
        var tickets = await Task.WhenAll(Enumerable.Range(0, Accounts).Select(i => SignIn(bench.Connection, $"crowd-{i}")));
        var connections = Enumerable.Range(0, Addresses)
            .Select(i => Loopback.Backend(bench.Address, Loopback.Address(CrowdBlock, i)))
            .ToArray();
        try
        {
            Measure.ReportPercentiles("hostile-queue-quiet-honest", Time(honest, bench.Address, honestTicket));

            var (served, failed) = (0L, 0L);
            using var stop = new CancellationTokenSource();
            var crowd = Enumerable.Range(0, InFlight).Select(i => Task.Run(async () =>
            {
                var (connection, ticket) = (connections[i % Addresses], tickets[i % Accounts]);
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
            var times = await Task.Factory.StartNew(
                () => Time(honest, bench.Address, honestTicket), TaskCreationOptions.LongRunning);
            var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
            var crowdServed = Interlocked.Read(ref served) / seconds;
            await stop.CancelAsync();
            await Task.WhenAll(crowd);
            Measure.ReportPercentiles("hostile-queue-honest", times, $" (goal: p99 under {GoalMilliseconds} ms)");
            Measure.Report("hostile-queue-crowd-served", crowdServed, $"reads a second, {Interlocked.Read(ref failed)} failed, {InFlight} in flight");
        }
        finally
        {
            Array.ForEach(connections, connection => connection.Dispose());
        }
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
