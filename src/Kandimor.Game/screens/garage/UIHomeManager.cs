/*
 * Clones a panel from a template, wires its buttons and dropdown, and keeps it over the vehicle
 * that HomeManagerNew displays. That manager's static callbacks and locale changes lead to
 * Refresh, which rewrites the name and the options. Choosing an option only raises an event;
 * RenameVehicle and SellVehicle then send the request to the backend and raise a success or error
 * event with the answer.
 */
using Game.Managers;
using Game.Settings;
using Kandimor.Shared.Backend;
using Managers;
using Vorlanix.Kandimor.Vehicles;

namespace UI;

/// <summary>The panel above the garage's vehicle: its name, the way to the others, and renaming and selling it.</summary>
public sealed class UIHomeManager : Component
{
    /// <summary>
    /// These are positions in the list that Refresh builds, so the constants and the order of that
    /// list must change together.
    /// </summary>
    private const int RenameOption = 0;
    private const int SellOption = 1;

    /// <summary>Found in the scene when left empty.</summary>
    internal HomeManagerNew _homeManager = null!;

    internal SceneCamera targetCamera = null!;

    /// <summary>Holds the buttons "Next" and "Previous", the label "Title/Name" and the dropdown "Title/Options".</summary>
    internal UiRect vehicleUITemplate = null!;

    /// <summary>The height in the world at which the panel floats.</summary>
    internal float yPos;

    internal Sprite? _renameIcon;
    internal Sprite? _sellIcon;
    internal Reference<int> _vehicleSellPrice = 0;
    internal WiredEvent _onSellVehicle = new();
    internal WiredEvent _onRenameVehicle = new();
    internal WiredEvent _onSaleSuccess = new();
    internal WiredEvent _onSaleError = new();
    internal WiredEvent _onRenameSuccess = new();
    internal WiredEvent _onRenameError = new();

    internal VehicleUI vehiclesUI = null!;

    public int SelectedVehicle => _homeManager.SelectedVehicle;

    /// <summary>
    /// Fitted parts without an item add 0: prices of 200, none and 50 pass 250 to the resale
    /// formula, beside the body's price.
    /// </summary>
    public static int ResalePriceOf(VehicleData vehicle) =>
        Prices.VehicleResale(vehicle.Settings.bodyPriceDiamonds, vehicle.Inventory.Sum(fitted => fitted.item?.Price ?? 0));

    public void NextVehicle() => _homeManager.NextVehicle();

    public void PreviousVehicle() => _homeManager.PreviousVehicle();

    public void SellVehicle()
    {
        if (_homeManager.SelectedVehicleData is not { } vehicle)
            return;

        // Kept from before the request, since the player may move on while waiting: if 2 is sold
        // while 3 is on display, OnVehicleSold(2) renumbers the displayed vehicle to 2.
        var index = SelectedVehicle;
        BackendManager.Instance.SellVehicle(vehicle.InstanceId, OnSold, _onSaleError.Invoke);

        void OnSold()
        {
            // The garage may be gone when the answer comes; the success event is raised all the
            // same.
            _homeManager.OrNull()?.OnVehicleSold(index);
            _onSaleSuccess.Invoke();
        }
    }

    public void RenameVehicle(string name)
    {
        if (_homeManager.SelectedVehicleData is { } vehicle)
            BackendManager.Instance.UpdateVehicleName(vehicle.InstanceId, name, OnRenamed, _onRenameError.Invoke);

        void OnRenamed()
        {
            // Reads the name back from the selected vehicle's data, not from the argument, and
            // does so before listeners hear of the success.
            Refresh();
            _onRenameSuccess.Invoke();
        }
    }

    protected override void OnCreate()
    {
        // Assigned, not added: the fields are static, so this drops the handlers of an earlier
        // panel instead of calling them too.
        HomeManagerNew.onVehicleAdded = HomeManagerNew.onVehicleUpdated = _ => Refresh();
        HomeManagerNew.onVehicleRemoved = Refresh;

        // The template is switched off and stays so; only its copy is shown and wired.
        vehicleUITemplate.Object.Active = false;
        var root = vehicleUITemplate.Object.Instantiate(Object);
        root.Active = true;
        var options = root.Child("Title/Options")!.Get<UIOptionsDropdown>();
        // The dropdown serves both as the control that opens the options and as their list.
        vehiclesUI = new VehicleUI(root.Child("Title/Name")!.Get<Label>(), root, options, options);
        options.onOptionSelected.AddListener(OnOptionSelected);
        root.Child("Next")!.Get<Button>().Clicked.AddListener(NextVehicle);
        root.Child("Previous")!.Get<Button>().Clicked.AddListener(PreviousVehicle);
        _homeManager ??= SceneDirector.Find<HomeManagerNew>()!;
    }

    protected override void OnEnable() => Locales.Changed += OnLocaleChanged;

    protected override void OnDisable() => Locales.Changed -= OnLocaleChanged;

    protected override void OnEndOfFrame()
    {
        // Y is replaced by yPos before projecting, so the panel keeps its height when the vehicle
        // is raised on easels. Z is then set to 0, as only the place on the screen matters.
        if (_homeManager.VehInstance is { } shown)
            vehiclesUI.root.Position = targetCamera.WorldToScreen(shown.instance.Position with { Y = yPos }) with { Z = 0 };
        else
            vehiclesUI.root.Active = false;
    }

    private void OnLocaleChanged(Locale locale) => Refresh();

    private void Refresh()
    {
        // With no vehicle selected the old texts stay, and OnEndOfFrame hides the panel once
        // nothing is on display.
        if (_homeManager.SelectedVehicleData is not { } vehicle)
            return;

        vehiclesUI.name.Text = vehicle.Name;
        vehiclesUI.options.options = [new(Language.GetString("rename"), _renameIcon), new(Language.GetString("sell"), _sellIcon)];
        vehiclesUI.index = 0;
    }

    private void OnOptionSelected(int option)
    {
        if (option == RenameOption)
        {
            _onRenameVehicle.Invoke();
        }
        else if (option == SellOption)
        {
            // Set before the event, so that listeners read the price of this vehicle and not that
            // of the one offered before.
            _vehicleSellPrice.Value = ResalePriceOf(_homeManager.SelectedVehicleData!);
            _onSellVehicle.Invoke();
        }
    }

    /// <param name="button">The control that opens the options.</param>
    internal sealed record VehicleUI(Label name, SceneObject root, Selectable button, UIOptionsDropdown options)
    {
        public int index { get; set; }
    }
}
