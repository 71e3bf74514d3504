namespace Vorlanix.Customization.UI;

/// <summary>Opens the tuning screen once the car has its stored tune, and shows what the changes since then are worth.</summary>
[RunOrder(PreferenceLoader.Order + 1)]
public sealed class TuningStand : Component
{
    internal PurchasablePreferencesManager _prices = null!;
    internal SharedVariable<int> _totalPrice = null!;

    /// <summary>What must not see the car before it is loaded.</summary>
    internal WiredEvent _onLoaded = new();

    protected override void OnStart()
    {
        _prices.UpdateDefault();
        _prices._preferences.OnAnyChange.AddListener(ShowPrice);
        ShowPrice();
        _onLoaded.Invoke();
    }

    private void ShowPrice()
    {
        _prices.UpdateTotalPrice();
        _totalPrice.Value = _prices.TotalPrice;
    }
}
