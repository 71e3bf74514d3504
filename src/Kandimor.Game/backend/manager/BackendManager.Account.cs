using Game.Others;
using Game.Settings;
using Inventory;
using Kandimor.Services.Backend;
using Kandimor.Shared.Backend;

namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>Whether what was loaded of <see cref="_loadedPlayerId"/> is still current.</summary>
    private static bool _internallyLoggedIn;
    private static string? _loadedPlayerId;

    /// <summary>The language that the backend keeps for the loaded account, as far as this game knows.</summary>
    private static string _keptLanguage = "";

    /// <summary>The loaded account's inventory by instance id.</summary>
    private static Dictionary<string, OwnedItem> _inventory = [];

    /// <summary>By item id; null until an account is loaded.</summary>
    public static IReadOnlyDictionary<string, CatalogueEntry>? Catalog { get; private set; }

    public static bool HasCatalog => Catalog is not null;

    /// <summary>The backend's preferences have been merged into this device's, which lets this device's go up.</summary>
    public static bool gotTheDataFromCloud { get; private set; }

    public static string[] Tags { get; private set; } = [];

    /// <summary>
    /// Unlike <see cref="PlayerId"/>, whose variable the pipeline writes too, this speaks of the manager's own login.
    /// </summary>
    public static bool IsLoggedInAs(string playerId) => LoggedIn && _loadedPlayerId == playerId;

    /// <summary>The parts that a vehicle's record of instance ids names.</summary>
    public static List<ItemInstance> LoadInventoryData(IReadOnlyDictionary<string, OwnedItem> inventory, string data) =>
        InventoryImport.FittedParts(inventory, data);

    public static void UpdateGlobalInventory(ClientAccountInfo accountInfo) =>
        GameManager.globalInventory = InventoryImport.LooseParts(accountInfo.Inventory.Items, accountInfo.ReadOnlyData);

    private static void MergePreferences(ClientAccountInfo account)
    {
        NeedCloudUpdate = new UploadQueue();
        foreach (var key in PreferenceRecords.Merge(account.UserData, NeedCloudUpdate))
            AddValueToCloudUpdate(key, GetString(key));
        GameManager.ReInitialize();
    }

    private static void ForgetAccount() =>
        (_internallyLoggedIn, _loadedPlayerId, Catalog, Tags, NeedCloudUpdate, _inventory, gotTheDataFromCloud, _keptLanguage) =
        (false, null, null, [], null, [], false, "");

    private IEnumerator<Wait> LoadAccount()
    {
        ReportStatus("Downloading your info...");
        var answered = false;
        ClientAccountInfo? account = null;
        BackendClient.Send(
            GetEntityCloudScriptRequest("ClientGetAccountInfo", new { catalogVersion = _catalogVersion.Value }),
            answer => (answered, account) = (true, answer.Read<ClientAccountInfo>()),
            error =>
            {
                Log.Warning(error.Message);
                answered = true;
            });
        yield return Wait.Until(() => answered);

        if (account is null)
        {
            Logout();
            Finish(Results.Error);
            yield break;
        }

        ReportStatus("Loading info...");
        ApplyPrices(account);
        ApplyAccount(account);
        CompleteLogin();
    }

    private void ApplyPrices(ClientAccountInfo account)
    {
        _resalePriceRatio.Value = Ratio(Prices.ResaleRatioKey) ?? Prices.DefaultResaleRatio;
        _itemInstallPriceRatio.Value = Ratio(Prices.InstallRatioKey) ?? Prices.DefaultInstallRatio;
        Catalog = CatalogueImport.Index(account.Catalog);
        CatalogueImport.PriceItems(Catalog);
        CatalogueImport.PriceCharacters(Catalog);
        CatalogueImport.PriceVehicles(Catalog);

        float? Ratio(string key) => Protocol.TryRead<float?>(account.TitleData.GetValueOrDefault(key));
    }

    private void ApplyAccount(ClientAccountInfo account)
    {
        var items = account.Inventory.Items;
        (_loadedPlayerId, Tags, _inventory, _keptLanguage) =
            (PlayerId, account.Tags, InventoryImport.ByInstanceId(items), account.Language);

        // Merged first: whatever reacts to the variables below may write preferences, which must not outrank the backend's.
        MyPlayerPrefs.UpdateLoggedAccount(PlayerId, DisplayName);
        gotTheDataFromCloud = true;
        MergePreferences(account);

        _diamonds.Value = account.Inventory.Balances.GetValueOrDefault(Prices.Diamonds);
        InventoryImport.RebuildVehicles(
            _purchasedVehicles, items, account.ReadOnlyData, _vehiclePreviewGenerator, fitted => LoadInventoryData(_inventory, fitted));
        InventoryImport.SetAdsFree(_adsFree, items);
        InventoryImport.ReleaseCharacters(items);
        UpdateGlobalInventory(account);
    }

    /// <summary>
    /// Tells the backend the language that the game shows, when it keeps another (the device's own, or one chosen before
    /// signing in), so that what the backend writes to the player, a team invitation's push message among them, is in it.
    /// </summary>
    private static void TellLanguage()
    {
        var shown = Language.currentLanguage;
        if (shown.Length > 0 && shown != _keptLanguage)
        {
            BackendClient.Send(
                new SetLanguage(shown), _ => _keptLanguage = shown, static error => Log.Warning(error.Message), unasked: true);
        }
    }
}
