/*
 * Serves names, languages, profiles and favourite parts. Bio, colours, level and chosen character
 * come from records that the client wrote, so they are parsed, cut or given a default when read.
 * Names and languages are checked before they are stored, and a table of renamings holds the time
 * from which the wait for the next name counts. Handlers mapped with Request fail with a
 * Rejection, those mapped with Function with a Refusal.
 */
using System.Globalization;
using Kandimor.NetworkV2.Common;
using Kandimor.Shared;
using Kandimor.Shared.Backend;

namespace Kandimor.Server.Backend;

/// <summary>What players know of each other: names, profiles and favourite parts.</summary>
internal sealed class Profiles : IFeature
{
    private const int LongestLanguage = 32;
    private const int MaxFavorites = 50;
    /// <summary>
    /// Longer colours are cut when a profile is shown, whereas a language or a list of favourites
    /// over its limit is refused.
    /// </summary>
    private const int LongestColors = 2_000;
    private const int HighestLevel = 9_999;

    /// <summary>
    /// One row for each player, holding the latest renaming in Unix seconds. A player without a row
    /// has no wait.
    /// </summary>
    public IReadOnlyList<string> Migrations { get; } =
    [
        "CREATE TABLE renamings (player_id TEXT PRIMARY KEY REFERENCES players, renamed_at INTEGER NOT NULL) WITHOUT ROWID;",
    ];

    /// <summary>
    /// Calls that change the account ask for a session; those that only read are content with a
    /// ticket.
    /// </summary>
    public void Map(Api api)
    {
        api.Request<SetDisplayName, ProfileSummary>(Access.Session, Rename, Costly.Saves);
        api.Request<SetLanguage, Done>(Access.Session, ChangeLanguage, Costly.Saves);
        api.Request<GetProfileSummary, ProfileSummary>(Access.Ticket, Summarize);
        api.Function<Lookup>("ClientGetProfile", Access.Ticket, Describe, Costly.Searches);
        api.Function<Favorites>("UpdateFavoriteItems", Access.Session, ChooseFavorites, Costly.Saves);
    }

    /// <summary>
    /// A missing, unreadable or NaN value, or one below 1, gives level 1. The fraction is dropped,
    /// so "12.7;0;0" gives 12. The cap comes before the cast, so that even an infinite value ends
    /// as 9999 and cannot overflow the int.
    /// </summary>
    public static int LevelOf(Player player) =>
        float.TryParse(Preference(player, ProfileRules.LevelKey), CultureInfo.InvariantCulture, out var level) && level >= 1
            ? (int)Math.Min(level, HighestLevel)
            : 1;

    /// <summary>The value in a client's record "value;constant;played time".</summary>
    private static string Preference(Player player, string key, int longest = int.MaxValue) =>
        string.Concat((player.UserData.Get(key) ?? "").TakeWhile(letter => letter != ';').Take(longest));

    private static ProfileSummary Summarize(Call call, GetProfileSummary request) =>
        Player.Find(call, request.PlayerId)?.Profile
        ?? throw new Rejection(BackendErrorCode.NotFound, "There is no such player.");

    /// <summary>
    /// Only whole days count as passed: 2 days and 23 hours after a renaming, 2 are taken off the
    /// wait. It reaches 0 once the full number of days is over, and never goes below.
    /// </summary>
    private static int DaysUntilRenaming(Call call, Player player) =>
        call.Db.Number("SELECT renamed_at FROM renamings WHERE player_id = ?1", player.Id) is { } last
            ? Math.Max(0, ProfileRules.DaysBetweenNicknames - (call.Now - DateTimeOffset.FromUnixTimeSeconds(last)).Days)
            : 0;

    /// <summary>An account's first name does not start the wait for the next.</summary>
    private static ProfileSummary Rename(Call call, SetDisplayName request)
    {
        Rejection.UnlessValid(NicknameRules.CanBeStored(request.DisplayName), "name");
        if (DaysUntilRenaming(call, call.Player) > 0)
            throw new Rejection(BackendErrorCode.LimitReached, "The name was changed too recently.");
        // Tested before TryRename, while Name still tells whether the account had one. A first
        // name writes no row, so the player may correct it at once; that second change starts the
        // wait.
        if (call.Player.Name is not null)
        {
            call.Db.Execute(
                "INSERT INTO renamings VALUES (?1, ?2) ON CONFLICT (player_id) DO UPDATE SET renamed_at = excluded.renamed_at",
                call.Player.Id,
                call.Now.ToUnixTimeSeconds());
        }

        // The Profile is read after the renaming, so that the answer carries the new name.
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
        // The plain id goes before the entity's when both are sent. With neither, or with an id
        // that nobody has, the call is refused.
        var player = Player.Find(call, lookup.PlayerId ?? lookup.EntityKey?.Id) ?? throw new Refusal(Errors.InvalidArguments);
        // Taking the first row needs no check, because Find has just shown that the player exists.
        var (created, signedIn) = call.Db.Rows(
            "SELECT created_at, signed_in_at FROM players WHERE id = ?1",
            row => (DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(0)), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(1))),
            player.Id)[0];
        // The property names are the fields that clients read, so renaming one changes the answer.
        // The bio is cut to its length before it is cleaned. Favourites whose item is not found
        // among the player's are left out, and an unreadable character becomes 0.
        return new
        {
            playerId = player.Id,
            entity = Entity.Player(player.Id),
            displayName = player.Name ?? "",
            memberFor = (call.Now - created).Days,
            lastLogin = signedIn,
            bannedFor = player.Ban is { } ban ? ban.DaysLeft(call.Now) : 0,
            _tags = player.Profile.Tags,
            isFriend = Friends.Include(call, player.Id),
            group = player.Team is { } team ? new { groupName = team.Name, group = team.Key } : null,
            level = $"{LevelOf(player)}",
            bio = ShownText.Clean(Preference(player, ProfileRules.BioKey, ProfileRules.LongestBio)),
            charData = Preference(player, ProfileRules.ColorsKey, LongestColors),
            selectedChar = int.TryParse(Preference(player, ProfileRules.CharacterKey), CultureInfo.InvariantCulture, out var character) ? character : 0,
            displayNameDays = DaysUntilRenaming(call, player),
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
        // Only the ids that are not favourites yet are checked for use. With A and B stored and B
        // and C sent, C alone must be free; B passes as it is.
        var added = player.Items.Parts(ids).Select(part => part.InstanceId).Except(FavoritesOf(player));
        Refusal.Unless(!InventoryKeys.InUse(player.ReadOnlyData.All()).Overlaps(added), Errors.ItemsBeingUsed);

        // The list sent replaces the stored one, so a favourite that it lacks is one no longer.
        player.ReadOnlyData.Set(InventoryKeys.Favorites, Protocol.Write(ids));
        return new Dictionary<string, string[]> { [InventoryKeys.Favorites] = ids };
    }

    private sealed record Lookup(string? PlayerId = null, Entity? EntityKey = null);

    private sealed record Favorites(Dictionary<string, string[]> NewInventories);
}
