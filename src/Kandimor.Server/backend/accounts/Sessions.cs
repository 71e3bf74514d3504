using System.Globalization;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Tickets, and the handshake and heartbeat by which one installation at a time holds an account.</summary>
internal sealed class Sessions : IFeature
{
    private const int LongestToken = 64;

    /// <summary>The newest tickets of an account that are kept; signing in again and again stores no more.</summary>
    private const int TicketsPerPlayer = 16;

    /// <summary>An installation that has been silent for this long has to let another one in.</summary>
    private static readonly TimeSpan Silence = TimeSpan.FromSeconds(120);

    /// <summary>Counted from the latest heartbeat.</summary>
    private static readonly TimeSpan TicketLife = TimeSpan.FromDays(1);

    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE sessions (
            player_id TEXT PRIMARY KEY REFERENCES players,
            token TEXT NOT NULL,
            heard_at_ms INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE TABLE tickets (
            hash TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players,
            token TEXT,
            expires_at INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE INDEX tickets_by_player ON tickets (player_id);
        """,
        "CREATE TABLE ticket_key (key TEXT NOT NULL);",
        "ALTER TABLE sessions ADD COLUMN held_already INTEGER NOT NULL DEFAULT 0;",
    ];

    public void Map(Api api)
    {
        api.RawFunction<HandshakeArguments>("AuthenticateLogin2", Access.Ticket, Handshake);
        api.RawFunction<HeartbeatArguments>("UpdateLoginToken", Access.Ticket, Heartbeat);
    }

    /// <summary>
    /// Stores a new ticket. An account that then holds more than it keeps loses its oldest, and those expired, in the same
    /// transaction; one that holds fewer is not searched for them, which would cost every sign-in a deletion.
    /// </summary>
    public static string IssueTicket(Call call, Player player)
    {
        RejectIfBanned(player);
        var ticket = call.Tickets.Issue(player.Id);
        call.Db.Execute("INSERT INTO tickets VALUES (?1, ?2, NULL, ?3)", Secrets.Hash(ticket), player.Id, Expiry(call));
        if (call.Db.Number("SELECT count(*) FROM tickets WHERE player_id = ?1", player.Id) <= TicketsPerPlayer)
            return ticket;

        call.Db.Execute(
            $"""
            DELETE FROM tickets WHERE player_id = ?1 AND (expires_at <= ?2 OR hash IN (
                SELECT hash FROM tickets WHERE player_id = ?1 ORDER BY expires_at DESC {Sql.NoLimit} OFFSET ?3))
            """,
            player.Id, call.Now.ToUnixTimeSeconds(), TicketsPerPlayer);
        return ticket;
    }

    /// <summary>
    /// A ticket that was not issued here is refused without a look at the database. The session is looked at only when
    /// asked for: on PostgreSQL every read of the small sessions table conflicts with the other accounts' handshakes.
    /// </summary>
    /// <exception cref="Rejection">The ticket is unknown or has expired, or its player is banned.</exception>
    public static Caller Resolve(Call call, string? ticket, bool withSession)
    {
        if (call.Tickets.AccountOf(ticket) is null)
            throw new Rejection(BackendErrorCode.BadTicket, "Not signed in.");

        var hash = Secrets.Hash(ticket ?? "");
        var holds = withSession
            ? "CASE WHEN token = (SELECT token FROM sessions WHERE sessions.player_id = tickets.player_id) THEN 1 ELSE 0 END"
            : "NULL";
        var callers = call.Db.Rows(
            $"SELECT player_id, token, {holds} FROM tickets WHERE hash = ?1 AND expires_at > ?2",
            row => new Caller(
                new Player(call, row.GetString(0)),
                hash,
                row.IsDBNull(1) ? null : row.GetString(1),
                row.IsDBNull(2) ? null : row.GetInt64(2) == 1),
            hash, call.Now.ToUnixTimeSeconds());
        if (callers is not [var caller])
            throw new Rejection(BackendErrorCode.BadTicket, "Not signed in.");

        RejectIfBanned(caller.Player);
        return caller;
    }

    /// <summary>Whether the installation of the login token has held, or holds, the account of a credential.</summary>
    public static bool HeldBefore(Transaction db, CredentialKind kind, string identity, string? loginToken) =>
        loginToken is { Length: > 0 and <= LongestToken } && db.Number(
            """
            SELECT count(*) FROM credentials WHERE identity = ?1 AND kind = ?2 AND (
                EXISTS (SELECT 1 FROM sessions WHERE sessions.player_id = credentials.player_id AND token = ?3)
                OR EXISTS (SELECT 1 FROM tickets WHERE tickets.player_id = credentials.player_id AND token = ?3))
            """,
            identity, (int)kind, Secrets.Hash(loginToken)) > 0;

    private static HandshakeAnswer Handshake(Call call, HandshakeArguments arguments)
    {
        var token = HashOf(arguments.LoginToken);
        if (!Version.TryParse(arguments.ClientVersion, out var version) || version < call.Settings.OldestClient)
            return new HandshakeAnswer(OutdatedClient: true);

        if (Take(call, token) is not { } heldAlready)
            return new HandshakeAnswer(Success: false);

        if (call.Caller.Token != token)
            call.Db.Execute("UPDATE tickets SET token = ?2 WHERE hash = ?1", call.Caller.TicketHash, token);
        return new HandshakeAnswer(Success: true, heldAlready);
    }

    /// <summary>
    /// Gives the account's session to the login token, unless another has held it and been heard from lately: decided and
    /// stored in one statement on the account's row, which reads nothing that other accounts' handshakes write.
    /// </summary>
    /// <returns>Whether the token held the session already; null when another holds it.</returns>
    private static bool? Take(Call call, string token)
    {
        var taken = call.Db.Rows(
            """
            INSERT INTO sessions (player_id, token, heard_at_ms, held_already) VALUES (?1, ?2, ?3, 0)
            ON CONFLICT (player_id) DO UPDATE SET token = excluded.token, heard_at_ms = excluded.heard_at_ms,
                held_already = CASE WHEN sessions.token = excluded.token THEN 1 ELSE 0 END
            WHERE sessions.token = excluded.token OR sessions.heard_at_ms <= ?4
            RETURNING held_already
            """,
            row => row.GetInt64(0) == 1,
            call.Player.Id, token, call.Now.ToUnixTimeMilliseconds(), (call.Now - Silence).ToUnixTimeMilliseconds());
        return taken is [var heldAlready] ? heldAlready : null;
    }

    private static HeartbeatAnswer Heartbeat(Call call, HeartbeatArguments arguments)
    {
        var token = HashOf(arguments.LoginToken);
        if (call.Caller.Token != token || token != CurrentToken(call))
            return new HeartbeatAnswer(Success: false);

        call.Db.Execute(
            "UPDATE tickets SET expires_at = ?3 WHERE player_id = ?1 AND token = ?2 AND expires_at > ?4",
            call.Player.Id, token, Expiry(call), call.Now.ToUnixTimeSeconds());
        Hear(call, token);
        return new HeartbeatAnswer(Success: true);
    }

    private static void Hear(Call call, string token) =>
        call.Db.Execute(
            """
            INSERT INTO sessions (player_id, token, heard_at_ms) VALUES (?1, ?2, ?3)
            ON CONFLICT (player_id) DO UPDATE SET token = excluded.token, heard_at_ms = excluded.heard_at_ms
            """,
            call.Player.Id,
            token,
            call.Now.ToUnixTimeMilliseconds());

    private static string? CurrentToken(Call call) =>
        call.Db.Text("SELECT token FROM sessions WHERE player_id = ?1", call.Player.Id);

    private static long Expiry(Call call) => (call.Now + TicketLife).ToUnixTimeSeconds();

    private static string HashOf(string loginToken)
    {
        Rejection.UnlessValid(loginToken.Length is > 0 and <= LongestToken, "login token");
        return Secrets.Hash(loginToken);
    }

    public static void RejectIfBanned(Player player)
    {
        if (player.Ban is not var (reason, until))
            return;

        var expiry = until?.ToString("O", CultureInfo.InvariantCulture) ?? "Never";
        throw new Rejection(BackendErrorCode.AccountBanned, "The account is banned.", new() { [reason] = [expiry] });
    }

    private sealed record HandshakeArguments(string LoginToken, string ClientVersion);

    private sealed record HeartbeatArguments(string LoginToken);
}
