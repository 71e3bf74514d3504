/*
 * Fills the carousel with a preference's items and passes the chosen position back to it. Each
 * entry shows its number, counted from 0, and either the owned text or the price.
 */
using Vorlanix.Customization.UI;
using Vorlanix.Inventory;

namespace Vorlanix.Customization.Inventory;

/// <summary>Offers the items of an <see cref="ItemPrefabPreference"/>, each with its price unless the player owns it.</summary>
public sealed class ItemPrefabPresenter : CarouselPresenter
{
    internal ItemCollection? _globalInventory;

    /// <summary>The items that the player owns.</summary>
    public ItemCollection? GlobalInventory { get => _globalInventory; set => _globalInventory = value; }

    public override void PresentObject(ITaggedObject obj)
    {
        if (obj is not ItemPrefabPreference preference)
            return;

        // SelectedIndex and SelectByIndex count through the same keys, so a position means the
        // same item in all three as long as the dictionary is unchanged.
        Item[] items = [.. preference.Prefabs.Keys];
        Offer(items.Length, preference.SelectedIndex(), (option, i) => Describe(option, i, items[i]), preference.SelectByIndex);
    }

    private void Describe(SceneObject option, int index, Item item)
    {
        var view = option.FindBelow<OptionView>()!;
        view.MainText.Text = $"{index}";
        // Without an inventory no item counts as owned. The # digits drop leading zeros, so a
        // price of 0 gives an empty text.
        view.PriceText.Text = _globalInventory?.Contains(item) == true
            ? Game.Settings.Language.GetString("option_owned")
            : string.Create(Locales.Culture, $"{item.Price:###,###,###}");
    }
}
