namespace Kandimor.Shared.Backend;

/// <summary>A player's name, if there is one yet, and the tags that the operator gave them.</summary>
public sealed record Profile(string? DisplayName, string[] Tags);
