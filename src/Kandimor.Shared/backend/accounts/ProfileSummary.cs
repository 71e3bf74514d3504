namespace Kandimor.Shared.Backend;

/// <summary>A player's name, if there is one yet, and the tags that the operator gave them.</summary>
public sealed record ProfileSummary(string? DisplayName, string[] Tags);
