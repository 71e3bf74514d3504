using System.Diagnostics;
using Kandimor.Services.Backend;
using Kandimor.Shared;
using Kandimor.Shared.Backend;

namespace Kandimor.Bench;

/// <summary>
/// Requests a second over HTTP, with the clients in the server's own process and its database on disk: with the limits off,
/// and then with the operator's default limits, each client behind an address of its own and its players making only the
/// accounts and sign-ins that the limits let an address make.
/// </summary>
internal sealed class BackendBenchmark : IBenchmark
{
    private const int Clients = 16;
    private const int Players = 6_000;

    /// <summary>The new accounts that an address may make in ten minutes.</summary>
    private const int LimitedPlayersEach = 30;

    /// <summary>Handshakes and purchases of each player with the limits on, well within what its account may send at once.</summary>
    private const int LimitedRounds = 10;

    private const int AddressBlock = 80;

    public string Name => "backend";

    public void Run()
    {
        var start = Stopwatch.GetTimestamp();
        using (var bench = new BenchServer(BenchServer.WithoutLimits))
        {
            Measure.Report("backend-start", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
            Rate(Players, player => SignIn(bench.Connection, $"warm-up{player}"));
            Load("backend", _ => bench.Connection, Players, rounds: 1);
        }

        using (var limited = new BenchServer())
        {
            var clients = Enumerable.Range(0, Clients)
                .Select(i => Loopback.Backend(limited.Address, Loopback.Address(AddressBlock, i)))
                .ToArray();
            try
            {
                Load("backend-limited", player => clients[player % Clients], Clients * LimitedPlayersEach, LimitedRounds);
            }
            finally
            {
                Array.ForEach(clients, client => client.Dispose());
            }
        }
    }

    private static void Load(string name, Func<int, BackendConnection> connectionOf, int players, int rounds)
    {
        var tickets = new string[players];
        var handshake = RunFunction.Of("AuthenticateLogin2", new { loginToken = "token", clientVersion = GameVersion.Text });
        var purchase = RunFunction.Of("PurchaseItemsNew", new { itemIds = (string[])["piston"] });

        Measure.Report($"{name}-new-guests", Rate(players, async player =>
            tickets[player] = await SignIn(connectionOf(player), $"guest{player}")), "a second");
        Measure.Report($"{name}-guest-logins", Rate(players, async player =>
            tickets[player] = await SignIn(connectionOf(player), $"guest{player}")), "a second");
        Measure.Report($"{name}-handshakes", Rate(players * rounds, player => Call(player % players, handshake)), "a second");
        Measure.Report($"{name}-purchases", Rate(players * rounds, player => Call(player % players, purchase)), "a second");

        async Task Call(int player, RunFunction function)
        {
            if ((await Send(connectionOf(player), function, tickets[player])).ReadEnvelope<object>().error is not Errors.Ok and var refusal)
                throw new InvalidOperationException($"{function.Name} gave {refusal}.");
        }
    }

    private static async Task<string> SignIn(BackendConnection connection, string customId) =>
        (await Send(connection, new SignIn(Credential.CustomId(customId), CreateAccount: true), null)).Ticket;

    private static async Task<T> Send<T>(BackendConnection connection, IRequest<T> request, string? ticket)
    {
        var (answer, error) = await connection.SendAsync(request, ticket);
        return answer ?? throw new InvalidOperationException(error?.Message);
    }

    private static double Rate(int requests, Func<int, Task> request)
    {
        var start = Stopwatch.GetTimestamp();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Clients };
        Parallel.ForAsync(0, requests, options, async (index, _) => await request(index)).Wait();
        return requests / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
