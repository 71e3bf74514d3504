namespace Kandimor.Shared.Backend;

/// <summary>The key of a player or a group.</summary>
public sealed record Entity(string Id, string Type)
{
    public const string PlayerType = "player";
    public const string GroupType = "group";

    public static Entity Player(string playerId) => new(playerId, PlayerType);

    public static Entity Group(string groupId) => new(groupId, GroupType);
}
