namespace Kandimor.Shared.Backend;

/// <summary>The key of a player or a group.</summary>
public sealed record Entity(string Id, string Type)
{
    public const string PlayerType = "player";

    public static Entity Player(string playerId) => new(playerId, PlayerType);
}
