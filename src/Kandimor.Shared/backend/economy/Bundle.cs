namespace Kandimor.Shared.Backend;

/// <summary>The items and amounts of currency that come with a catalogue entry.</summary>
public sealed record Bundle(IReadOnlyList<string> ItemIds, Dictionary<string, int> Currencies);
