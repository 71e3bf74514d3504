namespace Kandimor.Shared.Backend;

/// <summary>Founds a team from a name alone, at the usual price; its tag is the start of the name.</summary>
public sealed record CreateNamedGroup(string GroupName) : IRequest<Membership>;
