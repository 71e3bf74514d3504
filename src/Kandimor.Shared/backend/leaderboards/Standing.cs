namespace Kandimor.Shared.Backend;

/// <summary>A player's place on a leaderboard; the first has position 0.</summary>
public sealed record Standing(int Position, string PlayerId, string DisplayName, int Value);
