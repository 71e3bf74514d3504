/*
 * Serves templates from an array by index; a null entry still adds to Count.
 */
namespace Vorlanix.Mods;

/// <summary>A fixed list of templates.</summary>
public sealed class DefaultPrefabCollection : Asset, IPrefabCollection
{
    internal Template?[] _prefabs = [];

    public int Count => _prefabs.Length;

    public Template? this[int index] => _prefabs[index];
}
