/*
 * Indexes the catalogue that CatalogTask has fetched and leaves the pricing of avatars to
 * CatalogueImport, which works from that index.
 */
using Game.Managers;
using Kandimor.Shared.Backend;

namespace Vorlanix.Kandimor.Authentication.Tasks.Characters;

/// <summary>Sets each avatar's price.</summary>
public sealed class CharactersSubTask : CatalogTask.SubTask
{
    public override void Execute(Authentication auth, IReadOnlyList<CatalogueEntry> catalog) =>
        CatalogueImport.PriceCharacters(CatalogueImport.Index(catalog));
}
