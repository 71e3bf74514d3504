using System.Diagnostics;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Kandimor.Bench;

/// <summary>
/// A crowd on one address guesses one identity's secret and makes guest accounts, against the operator's default limits:
/// how many guesses were checked and how many accounts made, and how long the crowd took to be refused; and how soon twenty
/// honest players behind one address all get in.
/// </summary>
internal sealed class GuessingBenchmark : IBenchmark
{
    private const int Threads = 32;
    private const int Guesses = 900;
    private const int Guests = 2_000;
    private const int Party = 20;

    public string Name => "backend-guessing";

    /// <summary>Each attack meets a server of its own, so that one's refusals do not stand in for another's.</summary>
    public void Run()
    {
        OnAServer(Guess).Wait();
        OnAServer(MakeGuests).Wait();
        OnAServer(HoldAParty).Wait();
    }

    private static async Task OnAServer(Func<BackendConnection, Task> attack)
    {
        using var bench = new BenchServer();
        await attack(bench.Connection);
    }

    private static async Task Guess(BackendConnection connection)
    {
        var owner = new Credential(CredentialKind.GooglePlay, "ana:right-secret");
        await connection.SendAsync(new SignIn(owner, CreateAccount: true));

        var start = Stopwatch.GetTimestamp();
        var guesses = await Crowd(Guesses, i => connection.SendAsync(new SignIn(owner with { Token = $"ana:guess-{i}" })));
        Measure.Report("backend-guessing-checked", guesses.Count(code => code == BackendErrorCode.BadProviderToken), "guesses");
        Measure.Report("backend-guessing-refused", guesses.Count(code => code == BackendErrorCode.TooManyAttempts), "guesses");
        Measure.Report("backend-guessing-time", Stopwatch.GetElapsedTime(start).TotalSeconds, "s");
    }

    private static async Task MakeGuests(BackendConnection connection)
    {
        var start = Stopwatch.GetTimestamp();
        var guests = await Crowd(Guests, i => connection.SendAsync(new SignIn(Credential.CustomId($"guest-{i}"), CreateAccount: true)));
        Measure.Report("backend-guessing-guests-made", guests.Count(code => code is null), "accounts");
        Measure.Report("backend-guessing-guests-time", Stopwatch.GetElapsedTime(start).TotalSeconds, "s");
    }

    /// <summary>Twenty new players behind one address, half of them guests, each signing in twice as the game does.</summary>
    private static async Task HoldAParty(BackendConnection connection)
    {
        var start = Stopwatch.GetTimestamp();
        var outcomes = await Crowd(Party, async i =>
        {
            var credential = i % 2 == 0
                ? Credential.CustomId($"party-{i}")
                : new Credential(CredentialKind.GooglePlay, $"player-{i}:secret");
            var first = await connection.SendAsync(new SignIn(credential, CreateAccount: true));
            return first.Error is null ? await connection.SendAsync(new SignIn(credential)) : first;
        });
        Measure.Report("backend-guessing-party-in", outcomes.Count(code => code is null), "players");
        Measure.Report("backend-guessing-party-time", Stopwatch.GetElapsedTime(start).TotalSeconds, "s");
    }

    /// <summary>The error of each request, or null for success.</summary>
    private static async Task<BackendErrorCode?[]> Crowd<T>(int count, Func<int, Task<Reply<T>>> request)
    {
        var outcomes = new BackendErrorCode?[count];
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = Threads }, async (i, _) =>
            outcomes[i] = (await request(i)).Error?.Code);
        return outcomes;
    }
}
