namespace Kandimor.Shared.Backend;

/// <summary>Asks which groups the caller belongs to.</summary>
public sealed record ListMemberships : IRequest<Membership[]>;
