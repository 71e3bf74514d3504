/*
 * Passes tabs and steps on to the shop manager, then copies the manager's selection into shared
 * references. Price and name come from the entry and are there at once, but power, engine volume
 * and traction come from the built vehicle, which may arrive frames later. UpdateUI therefore has
 * to run again once it is built, or those figures stay at 0 and "---".
 */
using Game.Managers;
using Game.Settings;
using Game.Vehicles;
using Managers;
using Vehicles;
using static Vorlanix.Kandimor.Vehicles.VehicleSettings.Categories;
using Categories = Vorlanix.Kandimor.Vehicles.VehicleSettings.Categories;

namespace UI;

/// <summary>The shop's screen: it publishes the selected vehicle's figures and buys it.</summary>
public sealed class UIVehiclesShop : Component
{
    private const string NoTraction = "---";

    internal Button continueButton = null!;
    internal Button[] _stepButtons = [];
    internal Reference<int> _diamonds = 0;
    internal Reference<int> _vehiclePower = 0;
    internal Reference<float> _engineVolume = 0f;
    internal Reference<int> _vehiclePrice = 0;
    internal Reference<string> _traction = "";
    internal Reference<string> _vehicleName = "";
    internal WiredEvent _onPurchased = new();
    internal WiredEvent _onPurchaseError = new();

    private bool _isPurchasing;

    /// <summary>The category of each tab.</summary>
    public static IReadOnlyList<Categories> Tabs { get; } =
        [Hatchback, Sedan, Coupe, StationWagon, Pickup, Van, Motorcycle, Trailer, Truck];

    private static VehiclesShopManager Shop => VehiclesShopManager.Singleton!;

    public void SelectCategory(int tab)
    {
        Shop.SelectCategory(Tabs[tab]);
        UpdateUI();
    }

    public void Previous()
    {
        Shop.Previous();
        UpdateUI();
    }

    public void Next()
    {
        Shop.Next();
        UpdateUI();
    }

    public void UpdateUI()
    {
        var (entry, car) = (Shop.SelectedEntry, Shop.CustManager as CarCustManager);
        var motor = Shop.CustManager?.landVehicleBehavior?.MotorObj;
        // Without an entry the price is null, and a comparison with null is false, so the button
        // is off. Diamonds equal to the price are enough.
        continueButton.Interactable = _diamonds.Value >= entry?.priceDiamonds;
        foreach (var button in _stepButtons)
            button.Interactable = Shop.CanStep;

        _vehicleName.Value = entry is null ? "" : Settings.GetVehicleFullCategory(entry.Id);
        _vehiclePrice.Value = entry?.priceDiamonds ?? 0;
        // A car's own figure comes first, then the motor's maximum for other vehicles, and 0 while
        // nothing is built.
        _vehiclePower.Value = car?.Performance.defaultHp ?? motor?.MaxPower ?? 0;
        _engineVolume.Value = motor?.Displacement ?? 0;
        _traction.Value = car?.TractionType.ToString() ?? NoTraction;
    }

    /// <summary>Does nothing while an earlier purchase waits for its answer.</summary>
    public void Purchase()
    {
        if (_isPurchasing || Shop.SelectedEntry is not { } entry)
            return;

        // Both callbacks clear this flag, and nothing else does, so every new way for a request to
        // end must clear it too.
        _isPurchasing = true;
        // The id is read from the manager now but the name from the last UpdateUI, so each change
        // of selection must be followed by one.
        BackendManager.Instance.PurchaseVehicle(entry.Id, _vehicleName.Value, _ => OnPurchased(), OnPurchaseFailed);
    }

    protected override void OnStart() => StartRoutine(ShowFirstVehicle());

    private IEnumerator<Wait> ShowFirstVehicle()
    {
        // The manager loads its entries in its own OnStart. Waiting a frame makes it irrelevant
        // which of the two components starts first.
        yield return Wait.NextFrame;
        UpdateUI();
    }

    private void OnPurchased()
    {
        _isPurchasing = false;
        // Raised before the screen is switched off, so listeners run while it is still active.
        _onPurchased.Invoke();
        Object.Active = false;
    }

    private void OnPurchaseFailed()
    {
        _isPurchasing = false;
        _onPurchaseError.Invoke();
    }
}
