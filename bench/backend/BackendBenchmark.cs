using System.Diagnostics;
using Kandimor.Services.Backend;
using Kandimor.Shared;
using Kandimor.Shared.Backend;

namespace Kandimor.Bench;

/// <summary>Requests a second over HTTP, with the clients in the server's own process and its database on disk.</summary>
internal sealed class BackendBenchmark : IBenchmark
{
    private const int Clients = 16;
    private const int Players = 6_000;

    public string Name => "backend";

    public void Run()
    {
        var start = Stopwatch.GetTimestamp();
        using var bench = new BenchServer(BenchServer.WithoutLimits);
        Measure.Report("backend-start", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms");
        Load(bench.Connection);
    }

    private static void Load(BackendConnection connection)
    {
        var tickets = new string[Players];
        var handshake = RunFunction.Of("AuthenticateLogin2", new { loginToken = "token", clientVersion = GameVersion.Text });
        var purchase = RunFunction.Of("PurchaseItemsNew", new { itemIds = (string[])["piston"] });

        Rate(player => SignIn(player, "warm-up"));
        Measure.Report("backend-new-guests", Rate(player => SignIn(player, "guest")), "a second");
        Measure.Report("backend-guest-logins", Rate(player => SignIn(player, "guest")), "a second");
        Measure.Report("backend-handshakes", Rate(player => Call(player, handshake)), "a second");
        Measure.Report("backend-purchases", Rate(player => Call(player, purchase)), "a second");

        async Task SignIn(int player, string prefix) =>
            tickets[player] = (await Send(new SignIn(Credential.CustomId(prefix + player), CreateAccount: true), null)).Ticket;

        async Task Call(int player, RunFunction function)
        {
            if ((await Send(function, tickets[player])).ReadEnvelope<object>().error is not Errors.Ok and var refusal)
                throw new InvalidOperationException($"{function.Name} gave {refusal}.");
        }

        async Task<T> Send<T>(IRequest<T> request, string? ticket)
        {
            var (answer, error) = await connection.SendAsync(request, ticket);
            return answer ?? throw new InvalidOperationException(error?.Message);
        }
    }

    private static double Rate(Func<int, Task> request)
    {
        var start = Stopwatch.GetTimestamp();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Clients };
        Parallel.ForAsync(0, Players, options, async (player, _) => await request(player)).Wait();
        return Players / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
