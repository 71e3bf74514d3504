using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Kandimor.Shared.Backend;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;

namespace Kandimor.Server.Backend;

/// <summary>
/// The backend's limits at work: at the door, before a body is read, every request by account and by address and
/// sign-ins by address; inside, the dearer kinds of request by account and by address, and before any secret is stretched,
/// attempts at secrets by identity and address, new accounts by address and the stretching itself.
/// </summary>
internal sealed class Guards : IDisposable
{
    /// <summary>The key under which a refusal gives the seconds to wait.</summary>
    public const string RetryAfterKey = "retryAfter";

    /// <summary>The requests that anybody may send, each of which can cost a stretched secret.</summary>
    private static readonly string[] Anonymous = [nameof(SignIn), nameof(RegisterEmail)];

    /// <summary>Every limiter made, those that the door chains among them, which the chain does not dispose of.</summary>
    private readonly List<IDisposable> _limiters = [];
    private readonly Func<string?, string?> _accountOf;
    private readonly PartitionedRateLimiter<HttpContext> _door;
    private readonly Dictionary<Costly, (PartitionedRateLimiter<string> ByAccount, PartitionedRateLimiter<string> ByAddress)> _costly;
    private readonly PartitionedRateLimiter<string> _accounts;
    private readonly PartitionedRateLimiter<string> _secretsByIdentity;
    private readonly PartitionedRateLimiter<string> _secretsByAddress;
    private readonly PartitionedRateLimiter<string> _firstSecretsByIdentity;
    private readonly PartitionedRateLimiter<string> _guessedFrom;
    private readonly PartitionedRateLimiter<string> _oneAtATime;
    private readonly RateLimiter _stretching;
    private readonly RateLimiter _costlyTurns;

    /// <param name="accountOf">The account that a ticket was issued to, known without the database; null for none.</param>
    /// <param name="isRoomServer">
    /// Whether a request is a room server's own, which calls for all the players of its rooms and is not held to the
    /// limits of one address.
    /// </param>
    public Guards(
        LimitSettings settings, TimeProvider time, Func<string?, string?> accountOf, Func<HttpRequest, bool>? isRoomServer = null)
    {
        isRoomServer ??= _ => false;
        var limits = settings.Backend;
        _accountOf = accountOf;

        // The narrowest first, since a permit that one limiter gave is not given back when a later one refuses: a crowd
        // that has spent its accounts' requests, or its sign-ins, does not go on spending those of its address.
        _door = Kept(PartitionedRateLimiter.CreateChained(
            Kept(PartitionedRateLimiter.Create<HttpContext, string>(http => accountOf(Api.TicketOf(http.Request)) is { } account
                ? Partition(settings, time, limits.RequestsPerAccount, account)
                : RateLimitPartition.GetNoLimiter(""))),
            Kept(PartitionedRateLimiter.Create<HttpContext, string>(http =>
                IsAnonymous(http.Request.Path) && Origin(http.Connection.RemoteIpAddress) is { } origin
                    ? Partition(settings, time, limits.SignInsPerAddress, origin)
                    : RateLimitPartition.GetNoLimiter(""))),
            Kept(PartitionedRateLimiter.Create<HttpContext, string>(http =>
                Origin(http.Connection.RemoteIpAddress) is { } origin && !isRoomServer(http.Request)
                    ? Partition(settings, time, limits.RequestsPerAddress, origin)
                    : RateLimitPartition.GetNoLimiter("")))));
        _costly = Enum.GetValues<Costly>().Where(cost => cost != Costly.None).ToDictionary(cost => cost, cost =>
        {
            var (perAccount, perAddress) = limits.Of(cost);
            return (Kept(PerKey(settings, time, perAccount)), Kept(PerKey(settings, time, perAddress)));
        });
        _accounts = Kept(PerKey(settings, time, limits.AccountsPerAddress));
        _secretsByIdentity = Kept(PerKey(settings, time, limits.SecretsPerIdentity));
        _secretsByAddress = Kept(PerKey(settings, time, limits.SecretsPerAddress));
        _firstSecretsByIdentity = Kept(PerKey(settings, time, limits.FirstSecretsPerIdentity));
        _guessedFrom = Kept(PerKey(settings, time, limits.GuessedSecret));
        _oneAtATime = Kept(PartitionedRateLimiter.Create<string, string>(identity => settings.Enabled
            ? RateLimitPartition.GetConcurrencyLimiter(identity, _ => new() { PermitLimit = 1, QueueLimit = 0 })
            : RateLimitPartition.GetNoLimiter(identity)));
        var atOnce = limits.StretchedAtOnce > 0 ? limits.StretchedAtOnce : Math.Max(1, Environment.ProcessorCount / 2);
        _stretching = Kept(new ConcurrencyLimiter(new()
        {
            PermitLimit = atOnce,
            QueueLimit = limits.StretchQueue,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        }));
        _costlyTurns = Kept(new ConcurrencyLimiter(new()
        {
            PermitLimit = Math.Max(1, limits.CostlyAtOnce),
            QueueLimit = limits.CostlyQueue,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        }));
    }

    /// <summary>
    /// Where a request comes from, as far as limits go: an IPv4 address, or the network of an IPv6 one, since a single
    /// machine is commonly given a whole /64.
    /// </summary>
    public static string? Origin(IPAddress? address)
    {
        if (address is null)
            return null;
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();

        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return new IPAddress(bytes) + "/64";
    }

    /// <summary>
    /// For the rate-limiting middleware: every request by account and by address, and anonymous sign-ins by address,
    /// answered as a backend error.
    /// </summary>
    public RateLimiterOptions AtTheDoor() => new()
    {
        GlobalLimiter = _door,
        OnRejected = (context, cancellation) =>
        {
            var error = TooMany(context.Lease, "requests from this account or address").Error;
            var http = context.HttpContext;
            http.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            if (error.Details?.GetValueOrDefault(RetryAfterKey) is [var seconds])
                http.Response.Headers.RetryAfter = seconds;

            // A large body that was refused is not worth reading to keep its connection.
            if (http.Request.ContentLength is not <= RequestBodies.AnonymousBytes)
                RequestBodies.DropAfterAnswer(http);
            http.Response.ContentType = "application/json";
            return new(http.Response.WriteAsync(error.ToJson(), cancellation));
        },
    };

    /// <summary>Lets a dear request through while its account, as its ticket names it, and its address have one left.</summary>
    /// <exception cref="Rejection">The account or the address has sent too many of this kind.</exception>
    public void AdmitCostly(Costly cost, string? ticket, string? origin)
    {
        if (!_costly.TryGetValue(cost, out var limiters))
            return;
        if (_accountOf(ticket) is { } account)
            Admit(limiters.ByAccount, account, "requests of this kind from this account");
        if (origin is not null)
            Admit(limiters.ByAddress, origin, "requests of this kind from this address");
    }

    /// <summary>Waits for a turn to stretch secrets, which is held until the lease is disposed.</summary>
    /// <exception cref="Rejection">Too many requests wait already.</exception>
    public async ValueTask<RateLimitLease> TurnToStretch()
    {
        var lease = await _stretching.AcquireAsync();
        return lease.IsAcquired ? lease : throw TooMany(lease, "secrets to check; the server is busy");
    }

    /// <summary>
    /// Waits for a turn to serve a dear request, which is held until the lease is disposed, so that however many arrive
    /// together, the cheap requests of everybody else wait for few of them.
    /// </summary>
    /// <exception cref="Rejection">Too many dear requests wait already.</exception>
    public async ValueTask<RateLimitLease?> TurnFor(Costly cost)
    {
        if (cost == Costly.None)
            return null;

        var lease = await _costlyTurns.AcquireAsync();
        return lease.IsAcquired ? lease : throw TooMany(lease, "requests of this kind; the server is busy");
    }

    /// <summary>
    /// Lets an attempt at an identity's secret be stretched and checked while the identity and the address have a wrong
    /// secret left to them, one attempt at an identity at a time, so that no more are checked than may fail. While the
    /// identity has none left, or is being tried, its owner is still checked, on a turn of their own, from an address that
    /// has given it no wrong secret (while such first guesses last) and from an installation that has held the account.
    /// </summary>
    /// <param name="fromKnownInstallation">Whether the installation that asks has held the identity's account.</param>
    /// <returns>The identity's turn, to be held until the secret has been checked.</returns>
    /// <exception cref="Rejection">The identity or the address has had too many wrong secrets, or the identity is being tried.</exception>
    public IDisposable AdmitSecret(string identity, string? origin, Func<bool>? fromKnownInstallation = null)
    {
        if (origin is not null)
            Admit(_secretsByAddress, origin, "attempts to sign in from this address", take: false);

        var turn = _oneAtATime.AttemptAcquire(identity);
        using var left = _secretsByIdentity.AttemptAcquire(identity, 0);
        if (turn.IsAcquired && left.IsAcquired)
            return turn;

        turn.Dispose();
        if (FirstGuessTurn(identity, origin) is { } first)
            return first;

        if (fromKnownInstallation?.Invoke() != true)
        {
            throw turn.IsAcquired
                ? TooMany(left, "attempts to sign in to this account")
                : TooMany(turn, "attempts to sign in to this account at once");
        }

        var own = _oneAtATime.AttemptAcquire(GuessKey(identity, origin ?? ""));
        if (own.IsAcquired)
            return own;

        own.Dispose();
        throw TooMany(own, "attempts to sign in to this account at once");
    }

    /// <summary>
    /// Counts a wrong secret, or one of an identity that has no account, against the identity and the address; one that
    /// passed an identity with none left, against the first guesses.
    /// </summary>
    public void CountWrongSecret(string identity, string? origin)
    {
        using (var lease = _secretsByIdentity.AttemptAcquire(identity))
        {
            if (!lease.IsAcquired && IsFirstGuess(identity, origin))
                _firstSecretsByIdentity.AttemptAcquire(identity).Dispose();
        }

        if (origin is null)
            return;

        _secretsByAddress.AttemptAcquire(origin).Dispose();
        _guessedFrom.AttemptAcquire(GuessKey(identity, origin)).Dispose();
    }

    /// <exception cref="Rejection">The address has made too many accounts.</exception>
    public void AdmitAccount(string? origin)
    {
        if (origin is not null)
            Admit(_accounts, origin, "new accounts from this address");
    }

    public void Dispose() => _limiters.ForEach(limiter => limiter.Dispose());

    private static string GuessKey(string identity, string origin) => $"{identity} {origin}";

    /// <summary>
    /// The turn of an address that has given the identity no wrong secret, while such first guesses of it are left: one such
    /// attempt at the identity at a time, so that fresh addresses trying at once are let in no more often than first guesses
    /// are left.
    /// </summary>
    private IDisposable? FirstGuessTurn(string identity, string? origin)
    {
        if (origin is null)
            return null;

        var turn = _oneAtATime.AttemptAcquire($"first {identity}");
        if (turn.IsAcquired && IsFirstGuess(identity, origin))
            return turn;

        turn.Dispose();
        return null;
    }

    /// <summary>Whether the address has given the identity no wrong secret, and such first guesses of it are left.</summary>
    private bool IsFirstGuess(string identity, string? origin)
    {
        if (origin is null)
            return false;

        using var fresh = _guessedFrom.AttemptAcquire(GuessKey(identity, origin), 0);
        using var left = fresh.IsAcquired ? _firstSecretsByIdentity.AttemptAcquire(identity, 0) : null;
        return left?.IsAcquired == true;
    }

    private static bool IsAnonymous(PathString path) =>
        path.StartsWithSegments($"/{Protocol.Title}", out var rest) && Anonymous.Any(name => rest == $"/{name}");

    /// <param name="take">Whether to take the permit, or only to see that one is left.</param>
    internal static void Admit(PartitionedRateLimiter<string> limiter, string key, string what, bool take = true)
    {
        using var lease = limiter.AttemptAcquire(key, take ? 1 : 0);
        if (!lease.IsAcquired)
            throw TooMany(lease, what);
    }

    internal static Rejection TooMany(RateLimitLease lease, string what)
    {
        var wait = lease.TryGetMetadata(MetadataName.RetryAfter, out var after) && after < TimeSpan.MaxValue
            ? (int)Math.Ceiling(after.TotalSeconds)
            : (int?)null;
        return new Rejection(
            BackendErrorCode.TooManyAttempts,
            $"Too many {what}.",
            wait is { } seconds ? new() { [RetryAfterKey] = [seconds.ToString(CultureInfo.InvariantCulture)] } : null);
    }

    private static RateLimitPartition<string> Partition(LimitSettings settings, TimeProvider time, LimitRule rule, string key) =>
        rule.Partition(key, settings, () => time.GetUtcNow() - DateTimeOffset.UnixEpoch);

    private T Kept<T>(T limiter)
        where T : IDisposable
    {
        _limiters.Add(limiter);
        return limiter;
    }

    /// <summary>One bucket a key for each rule, all of which must allow a request.</summary>
    internal static PartitionedRateLimiter<string> PerKey(LimitSettings settings, TimeProvider time, params LimitRule[] rules) =>
        rules switch
        {
            [] => PartitionedRateLimiter.Create<string, string>(RateLimitPartition.GetNoLimiter),
            [var rule] => PartitionedRateLimiter.Create<string, string>(key => Partition(settings, time, rule, key)),
            _ => PartitionedRateLimiter.CreateChained(
            [
                .. rules.Select(rule => PartitionedRateLimiter.Create<string, string>(key => Partition(settings, time, rule, key))),
            ]),
        };
}
