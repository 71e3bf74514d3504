/*
 * Runs the workshop screen once a vehicle exists. OnFrame waits until WorkshopManager2 has
 * published one, then calls Initialize, which opens the cart, lists the accepted items and enters
 * the aesthetics category. From then on each frame refreshes the selection outline, the cart and
 * the rim labels. Category changes go through InternalSelectCategory, which clears the old menu
 * away, shows the new one, runs its enter method and raises _onCategoryEntered last.
 */
using Managers;
using Vehicles;
using Vorlanix.UI;
using Vorlanix.Utilities;
using static Vehicles.VehicleCustManagerOld.VehicleSettings;

namespace UI;

/// <summary>The workshop's screen. Every change shows on the vehicle at once, and counts when the cart is bought.</summary>
public sealed partial class UIVehicleCust : Component
{
    /// <summary>
    /// These four numbers index Menus and are what _onCategoryEntered carries, so they must stay in
    /// step with that array: Colors is 1 because colorsMenu is its second element.
    /// </summary>
    public const int Decals = 0;
    public const int Colors = 1;
    public const int Aesthetics = 2;
    public const int Performance = 3;

    /// <summary>
    /// Matches no menu, so the first call of InternalSelectCategory gets past its check for the
    /// current category.
    /// </summary>
    private const int NoCategory = -1;
    private const float LitAlpha = 0.8f;
    private const float DimmedAlpha = 0.4f;
    private const float FadeSeconds = 1;

    internal SceneCamera sceneCamera = null!;
    internal UIApplyModificationsDialog applyModDialog = null!;
    internal SceneObject performanceRoot = null!;
    internal UIVehicleCustInfoPanel infoPanel = null!;
    internal UIGlobalInventory globalInventory = null!;
    internal AnchoredButtonsView dynamicOptions = null!;
    internal VariationSelection variationSelection = new();
    internal GenericInventoryMenu performanceMenu = new();
    internal AestheticInventoryMenu aestheticMenu = new();
    internal ColorsMenu colorsMenu = new();
    internal DecalsMenu decalsMenu = new();
    internal CartSettings cartSettings = new();
    internal UiRect selectedItemOutline = null!;
    internal SceneObject middleButtons = null!;
    internal RimsSizesUI rimsSizes = new();
    internal SceneObject mainCanvas = null!;
    internal UICustomWrapEditor customWrapEditor = null!;
    internal Reference<float> _itemInstallPriceRatio = 1;
    internal Reference<int> _diamonds = 0;
    internal Reference<bool> _unsavedChanges = false;

    /// <summary>Is filled with every id and tag that the vehicle accepts.</summary>
    internal SharedList<string> _allowedItems = null!;

    /// <summary>Carries the category that has just been entered.</summary>
    internal WiredEvent<int> _onCategoryEntered = new();

    private bool initialized;
    private int currentCategory = NoCategory;

    public static UIVehicleCust? Instance { get => field.OrNull(); private set; }

    public static WorkshopManager2 WorkshopManager => WorkshopManager2.instance!;

    /// <summary>
    /// Null until the manager has built the vehicle, despite the declared type, so code that needs
    /// it has to wait for Initialize.
    /// </summary>
    public static VehicleCustManagerOld vehicleCustMngr => WorkshopManager.custManager!;

    public static bool isCar => vehicleCustMngr is CarCustManager;

    private static int WheelCount => vehicleCustMngr.WheelsBehaviour.Wheels.Length;

    /// <summary>In the order of their categories.</summary>
    private MenuBase[] Menus => [decalsMenu, colorsMenu, aestheticMenu, performanceMenu];

    public static void ButtonBackgroundEnabled(Graphic image, bool enabled)
    {
        image.Color = image.Color.WithAlpha(enabled ? LitAlpha : DimmedAlpha);
        image.Find<Selectable>()?.IsChosen = enabled;
    }

    /// <summary>Runs an action, which may load another scene, behind a fade to black.</summary>
    public static void Transition(Action action)
    {
        var fade = new SceneObject("Transition").Spawn().Add(new FadeTransition { _loaded = true });
        // The action may load another scene, and the fade has to outlive the one it started in.
        fade.Object.MakePersistent();
        fade.Load(FadeSeconds, action);
    }

    /// <summary>
    /// Calls that come before Initialize are dropped, not queued.
    /// </summary>
    public void SelectCategory(int index)
    {
        if (initialized)
            InternalSelectCategory(index, reload: false);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        HideMenus();
        HookColorControls();
        HookVariationSelector();
        cartSettings.priceText.Text = "-0";
        cartSettings.buyButton.Interactable = false;
    }

    protected override void OnFrame()
    {
        // Polled because the manager builds the vehicle in a routine of its own, which may get
        // there after OnStart has run here.
        if (!initialized && WorkshopManager.instancedVehicle is not null)
            Initialize();
        if (!initialized)
            return;

        OutlineSelection();
        ShowCart();
        PlaceRimLabels();
    }

    private static string[] Allowed(ItemCategories categories) => vehicleCustMngr.Settings.GetAllowedItems(categories);

    private void Initialize()
    {
        initialized = true;
        OpenCart();
        _allowedItems.Clear();
        foreach (var key in Allowed(ItemCategories.All))
            _allowedItems.Add(key);
        InternalSelectCategory(Aesthetics, reload: false);
    }

    private void InternalSelectCategory(int index, bool reload)
    {
        // Choosing the open category again does nothing unless reload is set: with 2 open, index 2
        // returns at once, but with reload it is entered anew. A drag in progress blocks both.
        if ((index == currentCategory && !reload) || UIInventoryArea.draggingItem)
            return;

        ReleaseAreas();
        HideMenus();
        currentCategory = index;
        Menus[index].menuRoot.Active = true;
        ButtonBackgroundEnabled(Menus[index].buttonBackground, enabled: true);

        // The last arm stands for Performance alone, as Menus[index] above has already thrown for
        // an index outside 0 to 3.
        Action enter = index switch
        {
            Decals => EnterDecals,
            Colors => EnterColors,
            Aesthetics => EnterAesthetics,
            _ => EnterPerformance,
        };
        enter();
        _onCategoryEntered.Invoke(index);
    }

    /// <summary>
    /// Also called by OnStart, when there may be no vehicle yet. InternalSelectCategory turns only
    /// the chosen menu's root and button on again, so a category must itself show whatever else it
    /// needs.
    /// </summary>
    private void HideMenus()
    {
        foreach (var menu in Menus)
        {
            menu.menuRoot.Active = false;
            ButtonBackgroundEnabled(menu.buttonBackground, enabled: false);
        }

        globalInventory.Close();
        globalInventory.Object.Active = dynamicOptions.Object.Active = middleButtons.Active = false;
        performanceRoot.Active = infoPanel.Object.Active = false;
        rimsSizes.frontRim.root.Active = rimsSizes.rearRim.root.Active = false;
        HideVariationSelector();
    }
}
