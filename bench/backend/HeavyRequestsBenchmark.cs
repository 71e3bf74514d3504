using System.Diagnostics;
using Kandimor.Services.Backend;
using Kandimor.Shared;
using Kandimor.Shared.Backend;

namespace Kandimor.Bench;

/// <summary>
/// An honest player's request while a crowd repeats the dearest requests that it may, on a server with many players'
/// reports, friends and invitations: the time of one, median and slowest in a hundred, beside the same on a quiet server.
/// </summary>
internal sealed class HeavyRequestsBenchmark : IBenchmark
{
    private const int Players = 992;
    private const int ReportsEach = 20;
    private const int Crowd = 16;

    /// <summary>Connections that ask to sign in, each with a secret to stretch.</summary>
    private const int Strangers = 128;
    private const int Samples = 100;

    public string Name => "backend-heavy";

    public void Run()
    {
        using var bench = new BenchServer(BenchServer.WithoutLimits);
        Load(bench.Connection).Wait();
    }

    private static async Task Load(BackendConnection connection)
    {
        var players = new (string Id, string Ticket)[Players];
        await Parallel.ForAsync(0, Players, new ParallelOptions { MaxDegreeOfParallelism = Crowd }, async (i, _) =>
        {
            var credential = new Credential(CredentialKind.GooglePlay, $"player-{i}:secret");
            var (id, ticket, _) = await Send(connection, new SignIn(credential, CreateAccount: true), null);
            await Call(connection, ticket, RunFunction.Of("AuthenticateLogin2", new { loginToken = $"t{i}", clientVersion = GameVersion.Text }));
            players[i] = (id, ticket);
        });
        await Parallel.ForAsync(0, Players, new ParallelOptions { MaxDegreeOfParallelism = Crowd }, async (i, _) =>
        {
            for (var j = 1; j <= ReportsEach; j++)
            {
                var messages = new[] { new { id = 0, time = "12:00", msg = $"line {j}" } };
                var suspect = players[(i + j) % Players].Id;
                await Call(connection, players[i].Ticket, RunFunction.Of("ReportPlayer", new { playerId = suspect, messages }));
            }
        });

        var honest = players[0].Ticket;
        Report("quiet", await Time(connection, honest));
        Report("quiet-sign-in", await Time(() => Send(connection, new SignIn(Credential.CustomId("honest"), true), null)));
        foreach (var (name, request) in Heavy())
        {
            using var stop = new CancellationTokenSource();
            var crowd = Enumerable.Range(1, Crowd).Select(i => Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                    await connection.SendAsync(request, players[i].Ticket);
            })).ToArray();
            Report(name, await Time(connection, honest));
            await stop.CancelAsync();
            await Task.WhenAll(crowd);
        }

        using (var stop = new CancellationTokenSource())
        {
            var strangers = Enumerable.Range(0, Strangers).Select(i => Task.Run(async () =>
            {
                for (var n = 0; !stop.IsCancellationRequested; n++)
                    await connection.SendAsync(new SignIn(new Credential(CredentialKind.GooglePlay, $"stranger-{i}-{n}:guess")));
            })).ToArray();
            Report("stretching", await Time(connection, honest));
            Report("stretching-sign-in", await Time(() => Send(connection, new SignIn(Credential.CustomId("honest"), true), null)));
            await stop.CancelAsync();
            await Task.WhenAll(strangers);
        }
    }

    private static IEnumerable<(string Name, IRequest<FunctionAnswer> Request)> Heavy() =>
    [
        ("reports", RunFunction.Of("RequestReport")),
        ("friends", RunFunction.Of("GetFriendsList")),
        ("team", RunFunction.Of("GetGroup", new { })),
    ];

    private static void Report(string name, double[] times) => Measure.ReportPercentiles($"backend-heavy-{name}", times);

    private static Task<double[]> Time(BackendConnection connection, string ticket) =>
        Time(() => Send(connection, new ListInventory(), ticket));

    /// <summary>Sorted, fastest first; a request that fails, as when no answer comes in time, counts as slow as it was.</summary>
    private static async Task<double[]> Time(Func<Task> request)
    {
        var times = new double[Samples];
        for (var i = 0; i < Samples; i++)
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                await request();
            }
            catch (InvalidOperationException)
            {
                Measure.Report("backend-heavy-failure", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
            }

            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return [.. times.Order()];
    }

    private static async Task Call(BackendConnection connection, string ticket, RunFunction function)
    {
        var answer = await Send(connection, function, ticket);
        if (answer.Failure is { } failure || answer.ReadEnvelope<object>().error is not Errors.Ok)
            throw new InvalidOperationException($"{function.Name} failed: {answer.Failure?.Message}");
    }

    private static async Task<T> Send<T>(BackendConnection connection, IRequest<T> request, string? ticket)
    {
        var (answer, error) = await connection.SendAsync(request, ticket);
        return answer ?? throw new InvalidOperationException(error?.Message);
    }
}
