/*
 * Recomputes the total whenever the preferences controller reports a change, and tells subscribers
 * of onPriceChanged only when the total differs from the last one.
 */
using System.Globalization;
using Vorlanix.Customization;
using Vorlanix.Customization.Inventory;
using Vorlanix.Inventory;

namespace UI;

/// <summary>Totals the price of the avatar's chosen options that the player does not own.</summary>
public sealed class AvatarEditorManager : Component
{
    /// <summary>
    /// Groups the digits in threes, so 1234567 gives 1,234,567 in the invariant culture. Zero gives
    /// an empty text, because # prints no digit for it.
    /// </summary>
    public const string PriceFormat = "###,###,###";

    internal PreferencesController _target = null!;
    internal ItemCollection _globalInventory = null!;

    public event Action<int>? onPriceChanged;

    public int Price { get; private set; }

    public void Purchase() => Log.Info($"Purchase of {Price.ToString(PriceFormat, CultureInfo.InvariantCulture)} started!");

    public void GoBack()
    {
        if (Price > 0)
            Log.Info("You have changes unsaved, are you sure you want to leave?");
    }

    protected override void OnCreate() => _target.onAnyChangeEvent2 += UpdatePrice;

    private void UpdatePrice()
    {
        var previous = Price;
        // An option is owned if an inventory id equals its value, and one without an item costs 0:
        // options at 300 (owned), 500 and no item total 500.
        Price = _target.Holders.OfType<ItemPrefabPreference>()
            .Where(option => !_globalInventory.Any(owned => owned.Id == option.Value))
            .Sum(option => option.Selected().Item?.Price ?? 0);
        if (Price != previous)
            onPriceChanged?.Invoke(Price);
    }
}
