using Game.Managers;
using Game.UI;
using Inventory;
using Kandimor.Shared.Backend;
using Kandimor.Shared.Catalogue;
using Vorlanix.Mods;
using Vorlanix.Vehicles.Mods;

namespace UI;

// The cart: how the vehicle differs from what the backend has stored, what that costs, and its purchase.
public sealed partial class UIVehicleCust
{
    /// <summary>The parts that are on the vehicle now, paid for or not.</summary>
    private List<ItemInstance> inventoryCopy = [];

    /// <summary>The customization record as it was last loaded or bought.</summary>
    private string currentCustomizationData = "";

    private int totalPurchasePrice;
    private bool _unsavedLivereyChanges;

    /// <summary>Comparing records is too dear for every frame, so the answer is kept until something changes.</summary>
    private bool? _differsFromSaved;

    /// <summary>Set by the livery editor while it holds a painting that is not uploaded.</summary>
    public bool UnsavedLiveryChanges { get => _unsavedLivereyChanges; set => _unsavedLivereyChanges = value; }

    /// <summary>Whether the parts, sizes, options or colours differ from what is bought, as the buy button shows.</summary>
    public bool HasUnboughtChanges { get; private set; }

    /// <summary>Takes an area's whole list as it was and as it is; the order of a list decides which wheel gets what.</summary>
    public void ApplyChanges(List<ItemInstance> oldItems, List<ItemInstance> newItems)
    {
        inventoryCopy.Exchange(oldItems, newItems);
        Refit();
    }

    public void UpdateTotalPrice()
    {
        totalPurchasePrice = new PartChanges(WorkshopManager.Inventory, inventoryCopy).Price(_itemInstallPriceRatio.Value);
        _differsFromSaved = null;
    }

    public void PurchaseChanges() => applyModDialog.EnableDialog(WorkshopManager.Inventory, inventoryCopy, Purchase);

    private static string TextOf(Errors error) => error switch
    {
        Errors.NotEnoughMoney => "not_enough_money",
        Errors.DifferentExpectedPrice => "different_expected_price",
        Errors.InventoryInvalid => CannotAdd,
        _ => "request_error",
    };

    private void OpenCart()
    {
        inventoryCopy = [.. WorkshopManager.Inventory];
        // A vehicle that has started notes its ride height in every rebuild, which must not pass for a change later.
        Refit();
        currentCustomizationData = vehicleCustMngr.GetData();

        // The ride height and the gear ratios reach the record without passing through this screen.
        vehicleCustMngr.WheelsBehaviour.HeightChanged.AddListener(_ => _differsFromSaved = null);
        WorkshopManager.landVehicleBehavior?.OnCustomRelationsChanged.AddListener(_ => _differsFromSaved = null);
    }

    private void Refit()
    {
        vehicleCustMngr.Inventory = [.. inventoryCopy];
        vehicleCustMngr.UpdateCustomization();
        UpdateTotalPrice();
    }

    /// <summary>The button stays on without the diamonds: whether the player can pay is for the backend to say.</summary>
    private void ShowCart()
    {
        if (_differsFromSaved is null)
        {
            cartSettings.priceText.Text = string.Create(Locales.Culture, $"{totalPurchasePrice:#,0}");
            _differsFromSaved = vehicleCustMngr.GetData() != currentCustomizationData
                || !inventoryCopy.ToHashSet().SetEquals(WorkshopManager.Inventory);
        }

        HasUnboughtChanges = _differsFromSaved.Value || (totalPurchasePrice > 0 && _diamonds.Value >= totalPurchasePrice);
        cartSettings.buyButton.Interactable = HasUnboughtChanges;
        _unsavedChanges.Value = HasUnboughtChanges || _unsavedLivereyChanges;
    }

    private void Purchase(Action<bool> done)
    {
        // Taking a front rim off moves the rear one forward, where the tyre may take it in no size.
        if (FittingRules.Misfits(vehicleCustMngr, WorkshopManager.Inventory) is { Count: > 0 } misfits)
        {
            Toaster.Show(misfits.Contains(Misfit.RimSize) ? "inventory_incompatible_rim_size" : CannotAdd);
            done(false);
            return;
        }

        // The dialog can be dismissed while it waits, and parts moved then would be lost when the answer comes.
        var (record, screen) = (vehicleCustMngr.GetData(), mainCanvas.FindOrAdd<UiGroup>());
        screen.BlocksPointer = false;
        BackendManager.Instance.UpdateVehicleCustomization(
            WorkshopManager.InstanceId ?? "", inventoryCopy, record, totalPurchasePrice,
            OnConfirmed, OnRefused);

        void OnConfirmed(List<ItemInstance> confirmed)
        {
            // The spares follow even if the workshop was left meanwhile, or a part would be both fitted and loose.
            globalInventory.ApplyChanges();
            if (this.IsAlive())
                Commit(confirmed, record);
            Finish(hasSucceeded: true);
        }

        void OnRefused(Errors error)
        {
            Toaster.Show(TextOf(error));
            Finish(hasSucceeded: false);
        }

        void Finish(bool hasSucceeded)
        {
            if (!this.IsAlive())
                return;

            screen.BlocksPointer = true;
            done(hasSucceeded);
        }
    }

    private void Commit(List<ItemInstance> confirmed, string record)
    {
        WorkshopManager.Inventory = [.. confirmed];
        inventoryCopy = [.. confirmed];
        currentCustomizationData = record;

        // A height set on the road would otherwise override the one just bought.
        ModSave.Forget(WorkshopManager.InstanceId ?? "", SuspensionMod.UsualKey);
        Refit();
        InternalSelectCategory(currentCategory, reload: true);
    }
}
