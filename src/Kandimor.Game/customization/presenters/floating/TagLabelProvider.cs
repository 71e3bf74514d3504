namespace Vorlanix.Customization.UI;

/// <summary>Knows what the player reads in place of a tag's name.</summary>
public abstract class TagLabelProvider : Component
{
    public abstract string GetLabel(string tag);

    protected static string Lookup<T>(Dictionary<TagAsset, T> labels, string tag)
    {
        if (labels.FirstOrDefault(entry => entry.Key.AssetName == tag).Value?.ToString() is { Length: > 0 } label)
            return label;

        Log.Warning($"No label found for tag: {tag}");
        return tag;
    }
}
