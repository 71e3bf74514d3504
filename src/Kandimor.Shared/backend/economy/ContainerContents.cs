namespace Kandimor.Shared.Backend;

/// <summary>What a container gave: the ids of catalogue entries, and currency that came outside any bundle.</summary>
public sealed record ContainerContents(string[] ItemIds, Dictionary<string, int> Currencies);
