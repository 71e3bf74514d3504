namespace Vorlanix.Customization;

/// <summary>A list of templates, each with an id and a price.</summary>
public sealed class PrefabCollectionV3 : Asset, IPrefabCollection, IPreferencePrice
{
    internal PrefabEntry[] _prefabs = [];

    public int Count => _prefabs.Length;

    public Template? this[int index] => _prefabs[index].Prefab;

    public int GetPrice(int index) => _prefabs[index].price;

    public sealed record PrefabEntry(string Id, int price, Template? Prefab);
}
