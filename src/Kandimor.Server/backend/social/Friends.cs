/*
 * Works out friendships from the sign-in credentials at each call instead of storing them. Two
 * players are friends if both have a credential of the same kind, custom ids and e-mail aside, and
 * no removal stands between them. Only removals are stored, and both the list and the check before
 * a removal go through OfCaller.
 */
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>Players who sign in with the same provider are each other's friends, until one removes the other.</summary>
internal sealed class Friends : IFeature
{
    private const int MaxListed = 200;

    public IReadOnlyList<string> Migrations { get; } =
    [
        """
        CREATE TABLE former_friends (
            player_id TEXT NOT NULL REFERENCES players,
            other_id TEXT NOT NULL REFERENCES players,
            PRIMARY KEY (player_id, other_id)
        ) WITHOUT ROWID;
        """,
    ];

    public void Map(Api api)
    {
        api.Function<NoArguments>("GetFriendsList", Access.Ticket, (call, _) => OfCaller(call), Costly.Searches);
        api.Request<RemoveFriend, Done>(Access.Session, Remove);
    }

    /// <summary>
    /// The limit counts rows before they are grouped: a player who shares two providers with the
    /// caller takes two rows and becomes one Friend with two kinds. Grouping keeps the order of
    /// first appearance, so the list stays sorted by name.
    /// </summary>
    public static Friend[] OfCaller(Call call) =>
    [
        .. call.Db.Rows(
            """
            SELECT id, name, kind FROM (
                SELECT DISTINCT players.id, name, name_key, theirs.kind
                FROM credentials AS mine
                JOIN credentials AS theirs ON theirs.kind = mine.kind AND theirs.player_id <> mine.player_id
                JOIN players ON players.id = theirs.player_id
                WHERE mine.player_id = ?1 AND mine.kind NOT IN (?2, ?3) AND name IS NOT NULL
                    AND players.id NOT IN (SELECT other_id FROM former_friends WHERE player_id = ?1)
                LIMIT ?4) AS found
            ORDER BY name_key
            """,
            row => (Id: row.GetString(0), Name: row.GetString(1), Provider: (CredentialKind)row.GetInt32(2)),
            call.Player.Id, (int)CredentialKind.CustomId, (int)CredentialKind.Email, MaxListed)
        .GroupBy(row => (row.Id, row.Name), row => row.Provider, (friend, providers) =>
            new Friend(friend.Id, friend.Name, call.Settings.Tags.GetValueOrDefault(friend.Id, []), [.. providers])),
    ];

    public static bool Include(Call call, string playerId) => OfCaller(call).Any(friend => friend.PlayerId == playerId);

    private static Done Remove(Call call, RemoveFriend request)
    {
        if (!Include(call, request.PlayerId))
            throw new Rejection(BackendErrorCode.NotFound, "This player is not a friend.");

        // Both directions are written, so neither lists the other again. The check above also
        // means that neither row exists yet, which this plain INSERT needs.
        call.Db.Execute("INSERT INTO former_friends VALUES (?1, ?2), (?2, ?1)", call.Player.Id, request.PlayerId);
        return new Done();
    }
}
