using Kandimor.Shared.Backend;

namespace Kandimor.Services.Backend;

/// <summary>The game's one connection to the backend. Callbacks run on the main thread, and never inside the call.</summary>
public static class BackendClient
{
    private static BackendConnection? _connection;
    private static string? _ticket;

    public static Uri? Address => _connection?.Address;

    public static bool IsSignedIn => _ticket is not null;

    /// <summary>The account of the latest sign-in; null while signed out.</summary>
    public static string? PlayerId { get; private set; }

    /// <summary>
    /// Told, before the call's own error callback, of every request of a signed-in player that the backend refused for being
    /// sent too often; a sign-in's refusal is its own screen's to tell, and one that the player never asked for is not told.
    /// </summary>
    public static event Action<BackendError>? Refused;

    /// <summary>
    /// True while the error callback of a refusal that <see cref="Refused"/> told runs. The caller still puts back what it set
    /// going (a button, a spinner, what the player typed), but the refusal is told already: what it would say of its own
    /// failure is left unsaid.
    /// </summary>
    public static bool RefusalTold { get; private set; }

    /// <summary>Chooses the server. Whatever was asked of the previous one is never answered.</summary>
    public static void Connect(Uri address)
    {
        Disconnect();
        _connection = new BackendConnection(address, Handler(address));
    }

    public static void Disconnect()
    {
        _connection?.Dispose();
        _connection = null;
        ForgetCredentials();
    }

    public static void ForgetCredentials() => (_ticket, PlayerId) = (null, null);

    /// <summary>
    /// A game holds a few connections, so that many players behind one address stay within the server's share for an
    /// address, and lets each go before the server would close it as idle.
    /// </summary>
    private static SocketsHttpHandler Handler(Uri address) => new()
    {
        UseProxy = !address.IsLoopback,
        MaxConnectionsPerServer = 6,
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(10),
    };

    /// <summary>
    /// Sends a request and later calls exactly one of the callbacks. A sign-in's ticket goes with all that follow.
    /// </summary>
    /// <param name="unasked">Whether the game sends it of itself, as a poll or a heartbeat, rather than for the player.</param>
    public static void Send<T>(IRequest<T> request, Action<T> success, Action<BackendError> error, bool unasked = false)
    {
        if (_connection is not { } connection)
        {
            MainThread.Post(() => error(new BackendError(BackendErrorCode.Unavailable, "No server has been chosen.")));
            return;
        }

        var ticket = _ticket;
        BackgroundWork.Track(Task.Run(async () =>
        {
            var reply = await connection.SendAsync(request, ticket);
            MainThread.Post(() =>
            {
                if (connection == _connection)
                    Deliver(reply, success, error, told: ticket is not null && !unasked);
            });
        }));
    }

    private static void Deliver<T>(Reply<T> reply, Action<T> success, Action<BackendError> error, bool told)
    {
        if (reply.Error is not null)
        {
            if (told && reply.Error.Code == BackendErrorCode.TooManyAttempts && Refused is { } refused)
            {
                refused(reply.Error);
                RefusalTold = true;
                try
                {
                    error(reply.Error);
                }
                finally
                {
                    RefusalTold = false;
                }

                return;
            }

            error(reply.Error);
            return;
        }

        if (reply.Answer is SignInResult signIn)
            (_ticket, PlayerId) = (signIn.Ticket, signIn.PlayerId);
        success(reply.Answer!);
    }
}
