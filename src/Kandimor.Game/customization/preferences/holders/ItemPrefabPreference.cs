/*
 * Resolves a stored item id to a template and keeps one copy of it in a slot, replaced on each set
 * and on start. Carousel code addresses the same items by their position in the dictionary's keys,
 * through SelectedIndex and SelectByIndex.
 */
using Vorlanix.Inventory;

namespace Vorlanix.Customization.Inventory;

/// <summary>Holds the id of an item, and shows that item's template under its object; an unknown id shows nothing.</summary>
public sealed class ItemPrefabPreference : PreferenceHolder<string>
{
    internal Dictionary<Item, Template?> _prefabs = [];

    private readonly TemplateSlot _instance = new();
    private PreferencesController? _controller;

    public IReadOnlyDictionary<Item, Template?> Prefabs => _prefabs;
    public int Count => _prefabs.Count;

    public override string Value
    {
        set
        {
            base.Value = value;
            ShowSelected();
        }
    }

    public (Item? Item, Template? Template) Selected()
    {
        // Without a match this is the default pair, so both parts are null and the slot is
        // emptied.
        var (item, template) = _prefabs.FirstOrDefault(entry => entry.Key.Id == Value);
        return (item, template);
    }

    /// <summary>
    /// An unknown id also gives 0, the same as the first item.
    /// </summary>
    public int SelectedIndex() => _prefabs.Keys.Index().FirstOrDefault(entry => entry.Item.Id == Value).Index;

    public void SelectByIndex(int index) => Value = _prefabs.Keys.ElementAt(index).Id;

    protected override void OnStart()
    {
        // Found before the first showing, so that showing can update the dependencies; a value set
        // earlier only fills the slot.
        _controller = FindAbove<PreferencesController>();
        ShowSelected();
    }

    private void ShowSelected()
    {
        _instance.Show(Selected().Template, Object);
        _controller?.UpdateDependencies();
    }
}
