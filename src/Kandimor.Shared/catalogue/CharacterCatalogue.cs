namespace Kandimor.Shared.Catalogue;

/// <summary>Every avatar. Profiles store a position in this list, so new ones go at the end.</summary>
public static class CharacterCatalogue
{
    public static IReadOnlyList<CharacterListing> All { get; } =
    [
        new("character_rio"),
        new("character_mika", Price: 2_500),
        new("character_volt", Secret: true),
    ];
}
