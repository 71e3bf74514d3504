namespace Kandimor.Shared.Backend;

/// <summary>Another player, with the providers at which they and the caller know each other.</summary>
public sealed record Friend(string PlayerId, string DisplayName, string[] Tags, CredentialKind[] KnownFrom);
