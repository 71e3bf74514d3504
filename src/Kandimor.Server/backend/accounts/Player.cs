using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>One account, read and changed inside a call's transaction.</summary>
internal sealed class Player(Call call, string id)
{
    public string Id => id;

    public string? Name => call.Db.Text("SELECT name FROM players WHERE id = ?1", id);

    public ProfileSummary Profile => new(Name, call.Settings.Tags.GetValueOrDefault(id, []));

    /// <summary>Empty until the player has chosen one.</summary>
    public string Language => call.Db.Text("SELECT language FROM players WHERE id = ?1", id) ?? "";

    public DateTimeOffset CreatedAt =>
        DateTimeOffset.FromUnixTimeSeconds(call.Db.Number("SELECT created_at FROM players WHERE id = ?1", id) ?? 0);

    public Team? Team => Team.Of(call, id);

    public Membership[] Memberships => Team is { } team ? [team.MembershipOf(call, id)] : [];

    /// <summary>The ban that is in force, if any.</summary>
    public ServerSettings.Ban? Ban =>
        call.Settings.Bans.GetValueOrDefault(id) is { } ban && !(ban.Until <= call.Now) ? ban : null;

    /// <summary>The records that the client writes.</summary>
    public PlayerRecords UserData => new(call.Db, id, readOnly: false);

    /// <summary>The records that only the server writes.</summary>
    public PlayerRecords ReadOnlyData => new(call.Db, id, readOnly: true);

    public Wallet Wallet => new(call.Db, id);

    public PlayerItems Items => new(call.Db, id);

    /// <summary>The account of an id that came from outside, or null.</summary>
    public static Player? Find(Call call, string? id) =>
        call.Db.Text("SELECT id FROM players WHERE id = ?1", id) is { } known ? new Player(call, known) : null;

    /// <summary>False when another player has the name, in whatever case.</summary>
    public bool TryRename(string name) =>
        call.Db.Execute(
            """
            UPDATE players SET name = ?2, name_key = ?3
            WHERE id = ?1 AND NOT EXISTS (SELECT 1 FROM players WHERE name_key = ?3 AND id <> ?1)
            """,
            id,
            name,
            name.ToUpperInvariant()) > 0;
}
