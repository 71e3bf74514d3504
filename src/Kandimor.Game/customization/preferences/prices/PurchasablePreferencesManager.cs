namespace Vorlanix.Customization;

/// <summary>Totals the prices of the preferences that differ from a snapshot of what is owned.</summary>
public sealed class PurchasablePreferencesManager : Component
{
    internal PreferencesPrices _prices = null!;
    internal IPreferenceController _preferences = null!;

    private Dictionary<string, object?> _defaultValues = [];

    public int TotalPrice { get; private set; }

    /// <summary>Takes the current values as the owned ones.</summary>
    public void UpdateDefault() => _defaultValues = _preferences.ToDictionary();

    public void UpdateTotalPrice() => TotalPrice = _preferences.ToDictionary()
        .Where(entry => !_defaultValues.TryGetValue(entry.Key, out var owned) || !Equals(owned, entry.Value))
        .Sum(entry => GetPrice(entry.Key, entry.Value));

    public int GetPrice(string key, object? value)
    {
        if (_prices.Find(key) is { } price)
            return price;

        Log.Error($"No price found for preference {key}");
        return 0;
    }
}
