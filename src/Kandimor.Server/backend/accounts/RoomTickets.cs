using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>
/// Tickets into the rooms, each with the key of the connection that it signs in on. Each one is good for a single sign-in
/// there, soon after it was issued, and the backend never takes one in place of a session's ticket.
/// </summary>
internal sealed class RoomTickets : IFeature
{
    private const int TicketDigits = 48;

    private static readonly TimeSpan Life = TimeSpan.FromMinutes(1);

    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE room_tickets (
            hash TEXT PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players,
            expires_at INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE INDEX room_tickets_by_player ON room_tickets (player_id);
        """,
    ];

    public void Map(Api api) => api.Request<RequestRoomTicket, RoomTicket>(Access.Session, Issue);

    /// <summary>Uses the ticket up, if it is the given player's: the one to whom the connection's key was handed out.</summary>
    /// <exception cref="Rejection">The ticket is unknown, used, expired or another's, or its player is banned.</exception>
    public static Player Redeem(Call call, string ticket, string playerId)
    {
        var hash = Secrets.Hash(ticket);
        var owner = call.Db.Text(
            "DELETE FROM room_tickets WHERE hash = ?1 AND expires_at > ?2 AND player_id = ?3 RETURNING player_id",
            hash, call.Now.ToUnixTimeSeconds(), playerId);
        var player = owner is null ? throw new Rejection(BackendErrorCode.BadTicket, "Not signed in.") : new Player(call, owner);
        Sessions.RejectIfBanned(player);
        return player;
    }

    /// <summary>An account holds one room ticket at a time, so that asking again and again stores nothing more.</summary>
    private static RoomTicket Issue(Call call, RequestRoomTicket request)
    {
        var ticket = Secrets.RandomHex(TicketDigits);
        call.Db.Execute("DELETE FROM room_tickets WHERE player_id = ?1", call.Player.Id);
        call.Db.Execute(
            "INSERT INTO room_tickets VALUES (?1, ?2, ?3)",
            Secrets.Hash(ticket), call.Player.Id, (call.Now + Life).ToUnixTimeSeconds());
        var (keyId, key) = call.RoomKeys.Issue(call.Player.Id);
        return new RoomTicket(ticket, keyId, key);
    }
}
