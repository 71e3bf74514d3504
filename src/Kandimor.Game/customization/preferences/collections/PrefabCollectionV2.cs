/*
 * Hands out templates by position: a null entry comes back as null, an index outside the array
 * throws.
 */
namespace Vorlanix.Customization;

/// <summary>A plain list of templates.</summary>
public sealed class PrefabCollectionV2 : Asset, IPrefabCollection
{
    internal Template?[] _prefabs = [];

    public int Count => _prefabs.Length;

    public Template? this[int index] => _prefabs[index];
}
