namespace Kandimor.Shared.Catalogue;

/// <summary>An avatar; one without a price is either everybody's or, when secret, only ever granted.</summary>
public sealed record CharacterListing(string Id, int? Price = null, bool Secret = false)
{
    public bool IsFree => Price is null && !Secret;
}
