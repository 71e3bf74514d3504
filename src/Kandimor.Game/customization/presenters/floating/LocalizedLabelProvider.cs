/*
 * Hands the tag to the inherited lookup, which falls back to the tag's name.
 */
namespace Vorlanix.Customization.UI;

/// <summary>Labels from the string tables.</summary>
public sealed class LocalizedLabelProvider : TagLabelProvider
{
    internal Dictionary<TagAsset, LocalizedText> _labels = [];

    public override string GetLabel(string tag) => Lookup(_labels, tag);
}
