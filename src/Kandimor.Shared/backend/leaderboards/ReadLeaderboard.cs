namespace Kandimor.Shared.Backend;

/// <summary>Asks for the players with the highest values of a statistic, from a position that counts from 0.</summary>
public sealed record ReadLeaderboard(string Statistic, int Start, int Count) : IRequest<Standing[]>;
