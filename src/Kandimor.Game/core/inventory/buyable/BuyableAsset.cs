namespace Game;

/// <summary>An asset that is unlocked for a price.</summary>
public sealed class BuyableAsset
{
    internal Asset? m_asset;
    internal Sprite? m_icon;
    internal int m_price;

    private Scrambled<int>? _guardedPrice;

    public Asset? asset => m_asset;
    public Sprite? icon => m_icon;
    public int price => (_guardedPrice ??= new(m_price)).Value;
}
