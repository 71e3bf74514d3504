namespace Game;

/// <summary>A price list of rims.</summary>
public sealed class RimsCollection : Asset
{
    public BuyableAsset[] assets = [];
}
