/*
 * CheckCustomization picks the first of the object's tags that is a key of the collection, and
 * Show puts its template in the slot. Show remembers the tag, so that checking again with the same
 * result does not replace the copy.
 */
namespace Vorlanix.Customization;

/// <summary>Shows the template of the first of the object's tags that has one.</summary>
public sealed class PrefabCollectionCust : Component, ICustomization
{
    internal PrefabCollection? _collection;

    private readonly TemplateSlot _instance = new();
    private TagAsset? _tag;

    public void CheckCustomization(SceneObject target)
    {
        if (_collection is not null && target.Find<TagList>()?.Tags.FirstOrDefault(_collection.Value.ContainsKey) is { } tag)
            Show(tag);
    }

    /// <summary>Shows any one of the templates.</summary>
    public void ApplyCustomization()
    {
        if (_collection is not { Value: { Count: > 0 } templates })
            return;

        // Resets the remembered tag, so that drawing the same tag again still gets past the test
        // in Show.
        RemoveCustomization();
        Show(templates.Keys.ElementAt(Rng.Shared.Range(0, templates.Count)));
    }

    public void RemoveCustomization()
    {
        _tag = null;
        _instance.Clear();
    }

    private void Show(TagAsset tag)
    {
        if (tag == _tag)
            return;

        _tag = tag;
        _instance.Show(_collection!.Value[tag], Object);
    }
}
