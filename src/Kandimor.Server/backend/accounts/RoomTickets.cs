using Kandimor.Server.Rooms;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>
/// Tickets into the rooms, each with the key of the connection that it signs in on. Each one is good for a single sign-in
/// on one of the room servers, soon after it was issued, and the backend never takes one in place of a session's ticket.
/// </summary>
internal sealed class RoomTickets : IFeature
{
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
        """
        ALTER TABLE room_tickets ADD COLUMN key_id INTEGER NOT NULL DEFAULT 0;
        CREATE TABLE room_key_root (id INTEGER PRIMARY KEY, root TEXT NOT NULL);
        """,
    ];

    public void Map(Api api) => api.Request<RequestRoomTicket, RoomTicket>(Access.Session, Issue);

    /// <summary>
    /// The root that the keys handed out with room tickets are made from: drawn by the first backend to start on the
    /// database, and the same for every backend process and room server after it.
    /// </summary>
    public static byte[] KeyRoot(Database database)
    {
        using var db = database.Begin();
        db.Execute(
            "INSERT INTO room_key_root (id, root) VALUES (1, ?1) ON CONFLICT (id) DO NOTHING",
            Convert.ToHexString(RoomKeys.NewRoot()));
        var root = Convert.FromHexString(db.Text("SELECT root FROM room_key_root WHERE id = 1")!);
        db.Commit();
        return root;
    }

    /// <summary>Uses the ticket up, if it was handed out with the key of the connection that it signs in on.</summary>
    /// <exception cref="Rejection">The ticket is unknown, used, expired or another key's, or its player is banned.</exception>
    public static Player Redeem(Call call, string ticket, long keyId)
    {
        var hash = Secrets.Hash(ticket);
        var owner = call.Db.Text(
            "DELETE FROM room_tickets WHERE hash = ?1 AND expires_at > ?2 AND key_id = ?3 RETURNING player_id",
            hash, call.Now.ToUnixTimeSeconds(), keyId);
        var player = owner is null ? throw new Rejection(BackendErrorCode.BadTicket, "Not signed in.") : new Player(call, owner);
        Sessions.RejectIfBanned(player);
        return player;
    }

    /// <summary>An account holds one room ticket at a time, so that asking again and again stores nothing more.</summary>
    private static RoomTicket Issue(Call call, RequestRoomTicket request)
    {
        var ticket = call.RoomKeys.Tickets.Issue(call.Player.Id);
        var (keyId, key) = call.RoomKeys.Issue();
        call.Db.Execute("DELETE FROM room_tickets WHERE player_id = ?1", call.Player.Id);
        call.Db.Execute(
            "INSERT INTO room_tickets (hash, player_id, expires_at, key_id) VALUES (?1, ?2, ?3, ?4)",
            Secrets.Hash(ticket), call.Player.Id, (call.Now + Life).ToUnixTimeSeconds(), keyId);
        return new RoomTicket(ticket, keyId, key);
    }
}
