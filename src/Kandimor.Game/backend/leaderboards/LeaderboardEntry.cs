namespace Vorlanix.Kandimor.Authentication.Leaderboards;

/// <summary>A player's place on a leaderboard; the first has position 0.</summary>
public sealed record LeaderboardEntry(string BackendId, string DisplayName, int Position, float StatValue);
