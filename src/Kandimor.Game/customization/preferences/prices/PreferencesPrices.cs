namespace Vorlanix.Customization;

/// <summary>What it costs to change each preference, whatever the new value.</summary>
public sealed class PreferencesPrices : Asset
{
    internal Info[] _values = [];

    /// <exception cref="KeyNotFoundException">The key has no price.</exception>
    public int this[string key] => Find(key) ?? throw new KeyNotFoundException(key);

    public int? Find(string key) => Array.Find(_values, info => info.Key.AssetName == key)?.Price;

    public sealed record Info(TagAsset Key, int Price);
}
