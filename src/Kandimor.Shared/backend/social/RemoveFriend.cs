namespace Kandimor.Shared.Backend;

/// <summary>Ends a friendship, for both sides.</summary>
public sealed record RemoveFriend(string PlayerId) : IRequest<Done>;
