namespace Kandimor.Shared.Backend;

/// <summary>Renames the caller, and answers with the profile as it then stands.</summary>
public sealed record SetDisplayName(string DisplayName) : IRequest<ProfileSummary>;
