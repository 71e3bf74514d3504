namespace Vorlanix.Customization;

/// <summary>The materials that a <see cref="MaterialPreference"/> chooses from.</summary>
public sealed class MateiralCollection : Asset
{
    internal Material?[] _materials = [];

    public int Count => _materials.Length;

    public Material? this[int index] => _materials[index];
}
