namespace Kandimor.Server.Rooms;

/// <summary>
/// Everything that the rooms ask of the players' accounts. Each call goes out at once and is answered later, on another
/// thread, so that the rooms' thread never waits for the store of accounts; a refusal comes back as a <see cref="Denial"/>.
/// </summary>
internal interface IRoomAccounts : IDisposable
{
    /// <summary>Told, on any thread, the id of a player whose team or its tag may have changed.</summary>
    event Action<string>? TeamChanged;

    /// <summary>Uses up a room ticket, if it was handed out with the key that the connection is sealed with.</summary>
    /// <returns>Who signed in: name, team, tag and moderation level.</returns>
    /// <exception cref="Denial">The ticket is unknown, used, expired or another key's; or the account is banned.</exception>
    Task<Identity> SignIn(string roomTicket, long keyId);

    /// <summary>The player as the account now stands, for a change of team or tag.</summary>
    Task<Identity> Refresh(string playerId);

    /// <summary>The character that the player may show: the one asked for when it is free or owned, or else the first.</summary>
    Task<string> Character(string playerId, string characterId);

    /// <summary>How the player's own vehicle looks to the others; null when the account holds no such vehicle.</summary>
    Task<VehicleLooks?> Vehicle(string playerId, string instanceId);

    /// <summary>Puts a time that counts on the player's leaderboard, and counts the finish towards the missions.</summary>
    /// <param name="score">Higher is better.</param>
    Task RaceFinished(string playerId, string statistic, int score);

    /// <summary>Counts a win towards the player's missions.</summary>
    Task RaceWon(string playerId);
}
