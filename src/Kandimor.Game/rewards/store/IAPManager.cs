/*
 * Brings up the shop through a chain of callbacks: Initialize checks the login, asks the backend
 * for the catalogue and then for the store's items, connects a store controller and asks it for
 * the matching products. Once Products is set, BuyProductID starts a purchase, whose outcome comes
 * back through the handlers that CreateController attaches. A failed request or connection goes to
 * FailRefresh, which reports through onErrorEvent and lets Initialize be called again.
 * _isRefreshing and Products together keep the chain from being started twice.
 */
using Kandimor.Services.Backend;
using Kandimor.Services.Store;
using Kandimor.Shared.Backend;

namespace Game.Managers;

/// <summary>Sells the real-money items, and confirms an order only once the backend has judged it.</summary>
public sealed partial class IAPManager : Component
{
    public const string STORE_ID = ListStore.MainStore;
    public const string ADS_FREE_ID = InventoryKeys.AdsFree;

    internal Reference<bool> _loggedIn = false;
    internal SharedVariable<bool> _adsFree = null!;
    internal Reference<int> _diamondPresents = 0;

    private CatalogueEntry[] _catalogItems = [];
    private CatalogueEntry[] _storeItems = [];
    private SimulatedStore m_StoreController = null!;

    /// <summary>Two refreshes at once would each be handed the pending orders.</summary>
    private bool _isRefreshing;

    /// <summary>The orders sent to be judged and not yet answered, by transaction, so that none is sent twice.</summary>
    private readonly HashSet<string> _judging = [];

    public event EventHandler<ErrorEventArgs>? onErrorEvent;

    public event EventHandler? onPurchaseValidatedEvent;

    public event EventHandler? onInitializedEvent;

    public static IAPManager? Instance { get; private set; }

    /// <summary>In the store's order. They are built once a run.</summary>
    public StoreProduct[]? Products { get; private set; }

    /// <summary>
    /// Only null counts as not built: an empty array of products still makes this true.
    /// </summary>
    public bool Initialized => Products is not null;

    public void Initialize()
    {
        if (!Initialized && !_isRefreshing)
            RefreshIAPItems();
    }

    /// <summary>
    /// Each sign-in, whoever it is: the products are built once a run, but orders are kept for each account, so those
    /// that the account now signed in left pending are fetched again.
    /// </summary>
    public void OnSignedIn()
    {
        // Reuses the controller already made, so its event handlers are not attached a second
        // time.
        if (Initialized)
            m_StoreController.FetchPurchases();
        else
            Initialize();
    }

    /// <exception cref="InvalidOperationException">There are no products yet.</exception>
    public void BuyProductID(string productId)
    {
        if (!Initialized)
            throw new InvalidOperationException("IAP Service is not initialized!");

        m_StoreController.Purchase(productId);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            // A second manager removes itself. Instance still points to the first, so the check in
            // OnDestroy leaves it in place.
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.SetParent(null, keepWorldPose: true);
        Object.MakePersistent();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private void RefreshIAPItems()
    {
        // Returns before _isRefreshing is set, so Initialize can be called again after signing in.
        if (!_loggedIn.Value)
        {
            RaiseError(Errors.NotLoggedIn);
            return;
        }

        _isRefreshing = true;
        BackendClient.Send(new ListCatalogue(), OnCatalogueFetched, OnRefreshFailed);
    }

    private void OnCatalogueFetched(CatalogueEntry[] catalogue)
    {
        _catalogItems = catalogue;
        BackendClient.Send(new ListStore(STORE_ID), OnStoreItemsFetched, OnRefreshFailed);
    }

    private void OnStoreItemsFetched(CatalogueEntry[] items)
    {
        Log.Info($"IAP: {items.Length} store items.");
        // The flag is read once, when the list arrives: if it is set, a list of four that holds
        // the ads-free item is cut to three before the store is asked for products.
        _storeItems = _adsFree.Value ? Array.FindAll(items, item => item.ItemId != ADS_FREE_ID) : items;
        StartRoutine(InitializeIAP());
    }

    private void OnRefreshFailed(BackendError error)
    {
        Log.Warning($"{error.Code}");
        FailRefresh();
    }

    private void FailRefresh()
    {
        // Cleared before the event is raised, so that a subscriber may call Initialize from its
        // handler and start a new attempt.
        _isRefreshing = false;
        RaiseError(Errors.InitializeFailed);
    }

    private IEnumerator<Wait> InitializeIAP()
    {
        // Each attempt gets a new controller, with its handlers attached before Connect can raise
        // anything.
        m_StoreController = CreateController();
        var connection = m_StoreController.Connect();
        yield return Wait.For(connection);
        if (!connection.IsCompletedSuccessfully)
            FailRefresh();

        // Rethrows the error of a failed connection, which ends the routine here, so products are
        // requested only over a connection that succeeded.
        connection.GetAwaiter().GetResult();
        m_StoreController.FetchProducts(_storeItems.Select(item => (item.ItemId, ProductKind.Consumable)));
    }

    private SimulatedStore CreateController()
    {
        var store = new SimulatedStore();
        store.ProductsFetched += OnProductsFetched;
        store.ProductsFetchFailed += OnProductsFetchFailed;
        store.PurchasePending += OnPurchasePending;
        store.PurchaseFailed += OnPurchaseFailed;
        store.PurchaseDeferred += static order => Log.Info("IAP: OnPurchaseDeferred, TransactionID: " + order.TransactionId);
        store.PurchaseConfirmed += static order => Log.Info("IAP: OnPurchaseConfirmed, TransactionID: " + order.TransactionId);
        store.PurchasesFetched += OnPurchasesFetched;
        store.PurchasesFetchFailed += static reason => Log.Warning($"IAP: Failed to fetch purchases: {reason}");
        return store;
    }

    private void GetInventory() =>
        BackendClient.Send(new ListInventory(), OnInventoryRead, static error => Log.Warning(error.ToJson()));

    private void OnInventoryRead(OwnedItem[] items)
    {
        // Only switches the flag on: an inventory without the item leaves the earlier value as it
        // was.
        if (Array.Exists(items, item => item.ItemId == ADS_FREE_ID))
        {
            _adsFree.Value = true;
            Log.Info("Ads free!");
        }

        // Adds up the uses of the matching entries, a null counting as 0: entries of 3, null and 2
        // give 5, and no entry at all resets the value to 0.
        _diamondPresents.Value = items.Where(item => item.ItemId == InventoryKeys.DiamondPresent).Sum(item => item.Uses ?? 0);
    }

    private void RaiseError(Errors error) => onErrorEvent?.Invoke(this, new ErrorEventArgs(error));
}
