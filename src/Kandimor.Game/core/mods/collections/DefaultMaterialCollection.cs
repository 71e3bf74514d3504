/*
 * Serves materials straight from an array; an index outside 0 to Count - 1 throws.
 */
namespace Vorlanix.Mods;

/// <summary>A fixed list of materials.</summary>
public sealed class DefaultMaterialCollection : Asset, IMaterialCollection
{
    internal Material[] _materials = [];

    public int Count => _materials.Length;

    public Material this[int index] => _materials[index];
}
