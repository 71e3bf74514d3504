namespace Kandimor.Shared.Backend;

/// <summary>Asks for any player's name and tags.</summary>
public sealed record GetProfileSummary(string PlayerId) : IRequest<ProfileSummary>;
