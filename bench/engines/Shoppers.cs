using System.Diagnostics;
using Kandimor.Services.Backend;
using Kandimor.Shared;
using Kandimor.Shared.Backend;

namespace Kandimor.Bench;

/// <summary>
/// Guest players who sign in, shake hands and buy a part, a fixed number of requests at once, each request over the
/// connection that <paramref name="connectionOf"/> gives its player, so that players can be spread over several backends.
/// </summary>
internal sealed class Shoppers(int players, Func<int, BackendConnection> connectionOf, string prefix = "guest")
{
    public const int Clients = 16;

    /// <summary>A part that costs little, so that a guest's starting diamonds pay for hundreds.</summary>
    public const string Part = "piston";

    private static readonly RunFunction Handshake =
        RunFunction.Of("AuthenticateLogin2", new { loginToken = "token", clientVersion = GameVersion.Text });

    private static readonly RunFunction Purchase = RunFunction.Of("PurchaseItemsNew", new { itemIds = (string[])[Part] });

    private readonly SignInResult?[] _accounts = new SignInResult?[players];
    private int _failed;

    public int Players => players;

    /// <summary>The account of each player once it has signed in; null for one who never could.</summary>
    public IReadOnlyList<SignInResult?> Accounts => _accounts;

    /// <summary>Signs every player in, making the accounts the first time; requests a second. A player who fails keeps the account he had.</summary>
    public double SignIn(int clients = Clients) => Rate(players, clients, async player =>
    {
        var signIn = new SignIn(Credential.CustomId($"{prefix}{player}"), CreateAccount: true);
        if ((await connectionOf(player).SendAsync(signIn)).Answer is { } account)
            _accounts[player] = account;
        else
            Interlocked.Increment(ref _failed);
    });

    /// <summary>Each player's login-token handshake, <paramref name="rounds"/> times; requests a second.</summary>
    public double Handshakes(int rounds = 1, int clients = Clients) =>
        Rate(players * rounds, clients, request => Call(request % players, Handshake));

    /// <summary>Each player buys one part, <paramref name="rounds"/> times; requests a second.</summary>
    public double Purchases(int rounds = 1, int clients = Clients) =>
        Rate(players * rounds, clients, request => Call(request % players, Purchase));

    /// <summary>The sign-ins, handshakes and purchases that failed since the last time this was asked, which a figure should say beside it.</summary>
    public int TakeFailures() => Interlocked.Exchange(ref _failed, 0);

    /// <summary>One purchase of one player; the backend's refusal, or null when the part was bought.</summary>
    public async Task<string?> TryPurchase(int player, BackendConnection connection)
    {
        var (answer, error) = await connection.SendAsync(Purchase, _accounts[player]?.Ticket);
        if (answer is null)
            return error?.Message ?? "no answer";

        return answer.ReadEnvelope<object>() is { error: not Errors.Ok } refused ? $"{refused.error}" : null;
    }

    /// <summary>A function that fails counts, rather than ending the benchmark, so that its figures say how often.</summary>
    private async Task Call(int player, RunFunction function)
    {
        var (answer, _) = await connectionOf(player).SendAsync(function, _accounts[player]?.Ticket);
        if (answer?.ReadEnvelope<object>().error is not Errors.Ok)
            Interlocked.Increment(ref _failed);
    }

    private static double Rate(int requests, int clients, Func<int, Task> request)
    {
        var start = Stopwatch.GetTimestamp();
        var options = new ParallelOptions { MaxDegreeOfParallelism = clients };
        Parallel.ForAsync(0, requests, options, async (index, _) => await request(index)).Wait();
        return requests / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
