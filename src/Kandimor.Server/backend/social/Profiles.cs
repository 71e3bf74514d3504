using Kandimor.Shared;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>What players know of each other: names, profiles, favourite parts and friends.</summary>
internal sealed class Profiles : IFeature
{
    private const int LongestLanguage = 32;
    private const int MaxFavorites = 50;
    private const int MaxFriends = 200;

    public void Map(Api api)
    {
        api.Request<SetDisplayName, ProfileSummary>(Access.Session, Rename);
        api.Request<SetLanguage, Done>(Access.Session, ChangeLanguage);
        api.Request<ListMemberships, Membership[]>(Access.Ticket, (call, _) => call.Player.Memberships);
        api.Function<Lookup>("ClientGetProfile", Access.Ticket, Describe);
        api.Function<Favorites>("UpdateFavoriteItems", Access.Session, ChooseFavorites);
        api.Function<NoArguments>("GetFriendsList", Access.Ticket, (call, _) => FriendsOf(call));
    }

    private static ProfileSummary Rename(Call call, SetDisplayName request)
    {
        Rejection.UnlessValid(NicknameRules.CanBeStored(request.DisplayName), "name");
        return call.Player.TryRename(request.DisplayName)
            ? call.Player.Profile
            : throw new Rejection(BackendErrorCode.NameTaken, "Another player has this name.");
    }

    private static Done ChangeLanguage(Call call, SetLanguage request)
    {
        Rejection.UnlessValid(request.Language.Length is > 0 and <= LongestLanguage, "language");
        call.Db.Execute("UPDATE players SET language = ?2 WHERE id = ?1", call.Player.Id, request.Language);
        return new Done();
    }

    private static object Describe(Call call, Lookup lookup)
    {
        var player = Player.Find(call, lookup.PlayerId ?? lookup.EntityKey?.Id) ?? throw new Refusal(Errors.InvalidArguments);
        var (created, signedIn) = call.Db.Rows(
            "SELECT created_at, signed_in_at FROM players WHERE id = ?1",
            row => (DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(0)), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(1))),
            player.Id)[0];
        return new
        {
            playerId = player.Id,
            entity = Entity.Player(player.Id),
            displayName = player.Name ?? "",
            memberFor = (call.Now - created).Days,
            lastLogin = signedIn,
            bannedFor = player.Ban is { } ban ? ban.DaysLeft(call.Now) : 0,
            _tags = player.Profile.Tags,
            isFriend = FriendsOf(call).Any(friend => friend.PlayerId == player.Id),
            favoritesInventory = FavoritesOf(player).Select(player.Items.Find).OfType<OwnedItem>().ToArray(),
        };
    }

    private static string[] FavoritesOf(Player player) =>
        InventoryKeys.ReadList(player.ReadOnlyData.Get(InventoryKeys.Favorites));

    /// <summary>Favourites are on show, so they can be neither on a vehicle nor, afterwards, sold or fitted.</summary>
    private static object ChooseFavorites(Call call, Favorites favorites)
    {
        var player = call.Player;
        var ids = favorites.NewInventories.GetValueOrDefault(InventoryKeys.Favorites)
            ?? throw new Refusal(Errors.InvalidArguments);
        Refusal.Unless(ids.Length <= MaxFavorites, Errors.TooManyItems);
        var added = player.Items.Parts(ids).Select(part => part.InstanceId).Except(FavoritesOf(player));
        Refusal.Unless(!InventoryKeys.InUse(player.ReadOnlyData.All()).Overlaps(added), Errors.ItemsBeingUsed);

        player.ReadOnlyData.Set(InventoryKeys.Favorites, Protocol.Write(ids));
        return new Dictionary<string, string[]> { [InventoryKeys.Favorites] = ids };
    }

    /// <summary>Players who sign in with the same provider are each other's friends.</summary>
    private static Friend[] FriendsOf(Call call) =>
    [
        .. call.Db.Rows(
            """
            SELECT DISTINCT players.id, name, theirs.kind
            FROM credentials AS mine
            JOIN credentials AS theirs ON theirs.kind = mine.kind AND theirs.player_id <> mine.player_id
            JOIN players ON players.id = theirs.player_id
            WHERE mine.player_id = ?1 AND mine.kind NOT IN (?2, ?3) AND name IS NOT NULL
            ORDER BY name_key LIMIT ?4
            """,
            row => (Id: row.GetString(0), Name: row.GetString(1), Provider: (CredentialKind)row.GetInt32(2)),
            call.Player.Id, (int)CredentialKind.CustomId, (int)CredentialKind.Email, MaxFriends)
        .GroupBy(row => (row.Id, row.Name), row => row.Provider, (friend, providers) =>
            new Friend(friend.Id, friend.Name, call.Settings.Tags.GetValueOrDefault(friend.Id, []), [.. providers])),
    ];

    private sealed record Lookup(string? PlayerId = null, Entity? EntityKey = null);

    private sealed record Favorites(Dictionary<string, string[]> NewInventories);
}
