/*
 * Holds a table from tag to template and exposes it read-only.
 */
namespace Vorlanix.Customization;

/// <summary>Templates by tag.</summary>
public sealed class PrefabCollection : Asset
{
    internal Dictionary<TagAsset, Template> _value = [];

    public IReadOnlyDictionary<TagAsset, Template> Value => _value;
}
