/*
 * CheckCustomization asks the provider which template fits the object, clears the slot if that
 * differs from the one remembered, and then has ApplyCustomization fill the slot if it is empty. A
 * repeated check that yields the same template therefore keeps the copy that is shown.
 */
namespace Vorlanix.Customization;

/// <summary>Shows the template that a provider picks for the object, with its tags exchanged for those of this slot.</summary>
public sealed class CustomPrefabCustomization : Component, ICustomization
{
    internal PrefabProvider<Template>? _prefabProvider;
    internal Vector3 _position;
    internal TagTrader[] _tagTraders = [];

    private readonly TemplateSlot _instance = new();
    private Template? _prefab;

    public Vector3 Position { get => _position; set => _instance.Move(_position = value); }

    public void CheckCustomization(SceneObject target)
    {
        if (_prefabProvider is null)
            return;

        var prefab = _prefabProvider.GetPrefab(target);
        // The old copy has to go first, since ApplyCustomization returns early while the slot
        // holds one.
        if (prefab != _prefab)
            RemoveCustomization();

        _prefab = prefab;
        ApplyCustomization();
    }

    public void ApplyCustomization()
    {
        if (_instance.Instance is not null)
            return;

        _instance.Show(_prefab, Object, _position);
        // A tag that no trader has as its From is kept.
        foreach (var tagged in _instance.Instance?.FindAllBelow<ITaggedObject>() ?? [])
            tagged.Tag = Array.Find(_tagTraders, pair => pair.From == tagged.Tag)?.To ?? tagged.Tag;
    }

    public void RemoveCustomization() => _instance.Clear();

    public sealed record TagTrader(TagAsset From, TagAsset To);
}
