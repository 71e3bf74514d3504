namespace Kandimor.Shared.Catalogue;

/// <summary>A vehicle with the price of its bare body and the ids of its stock parts, front wheel first.</summary>
public sealed record VehicleListing(string Id, string ItemClass, int BodyPrice, IReadOnlyList<string> Bundle)
{
    public int PartsPrice => Bundle.Sum(id => ItemCatalogue.Get(id).Price);

    /// <summary>What the shop asks: the body and every stock part.</summary>
    public int Price => BodyPrice + PartsPrice;
}
