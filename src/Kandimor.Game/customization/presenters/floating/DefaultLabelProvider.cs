namespace Vorlanix.Customization.UI;

/// <summary>Labels that are the same in every language.</summary>
public sealed class DefaultLabelProvider : TagLabelProvider
{
    internal Dictionary<TagAsset, string> _labels = [];

    public override string GetLabel(string tag) => Lookup(_labels, tag);
}
