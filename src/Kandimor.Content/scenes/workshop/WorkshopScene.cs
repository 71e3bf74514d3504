/*
 * Assembles the workshop as a list of scene objects and wires them together. Build first makes the
 * vehicle screen and the menu, then hands them to builders that create what is seen and write
 * references back into their fields through out arguments. The interior's view is shared by the
 * callouts, the lift and the livery editor, and Variables gives the menu, the screen and the lift
 * their common state. The order of the list matters, since a later entry may read what an earlier
 * one has filled in.
 */
using Kandimor.Content.Templates.Vehicles;
using Managers;
using UI;
using Vehicles;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.UI;
using Vorlanix.Utilities;

namespace Kandimor.Content.Scenes;

/// <summary>The selected vehicle on a lift, with the screen that customizes it.</summary>
internal static class WorkshopScene
{
    /// <summary>The length and height of the largest vehicle that fits beside the panel without stepping back.</summary>
    private static readonly Vector2 Room = new(4.75f, 1.75f);

    /// <summary>The part of the screen that the header and the panel leave free, in canvas units.</summary>
    private static readonly Vector2 CalloutRoom = new(820, 620);

    public static IEnumerable<SceneObject> Build()
    {
        var interior = Interior.Build("scenery/workshop", out var view, mirrors: false);
        view._room = Room;
        var screen = new UIVehicleCust
        {
            sceneCamera = view._camera,
            dynamicOptions = new AnchoredButtonsView(),
            _itemInstallPriceRatio = Variables.InstallPriceRatio,
            _diamonds = Variables.Diamonds,
            _unsavedChanges = Variables.UnsavedChanges,
            _allowedItems = Variables.AllowedItems,
        };
        // Has to follow the initializer above, because it reads dynamicOptions from the screen.
        var callouts = Callouts.FollowingZoom(Callouts.Canvas(screen.dynamicOptions, CalloutRoom), view);

        var (menu, engine) = (Menu(), new EngineCutaway());
        // The elements are evaluated from top to bottom. WorkshopScreen.Build must stay ahead of
        // LiveryEditor.Build, which takes the mainCanvas that the As call has just stored; placed
        // first, the editor would get whatever the field held before.
        return
        [
            interior,
            callouts,
            Lift(view),
            engine.Stage,
            WorkshopScreen.Build(screen, menu, engine.Card()).As(out screen.mainCanvas),
            LiveryEditor.Build(out screen.customWrapEditor, screen.mainCanvas, view._camera),
            WorkshopDialogs.Modifications(out screen.applyModDialog),
            WorkshopDialogs.Rename(out menu._rename),
            WorkshopDialogs.Sale(out menu._sale),
            WorkshopDialogs.Discard(menu, "discard_changes").As(out menu._discardDialog),
            WorkshopDialogs.Discard(menu, "discard_livery").As(out menu._discardLiveryDialog),
            new SceneObject("Workshop").With(screen, menu, menu._exit),
        ];
    }

    /// <summary>
    /// Leaves the dialogs unset: Build fills them in while it creates them, and the header of
    /// WorkshopScreen fills in _vehicleName.
    /// </summary>
    private static WorkshopMenu Menu() => new()
    {
        _ownedVehicles = Variables.OwnedVehicles,
        _selectedVehicle = Variables.SelectedVehicle,
        _unsavedChanges = Variables.UnsavedChanges,
        _partsStore = PartsStore.Template,
        _exit = new SingleSceneLoader { _targetScene = SceneIndex.Garage },
    };

    /// <summary>
    /// Puts the instancer, the lift and the manager on one object. The manager's event then carries
    /// a new vehicle to the lift and to the view.
    /// </summary>
    private static SceneObject Lift(StandView view)
    {
        var lift = new WorkshopLift { _frontHeight = Variables.FrontHeight, _rearHeight = Variables.RearHeight };
        var instancer = new PlayerVehicleInstancer
        {
            _basePrefab = VehicleTemplates.Base,
            _purchasedVehicles = Variables.OwnedVehicles,
            _selectedVehicle = Variables.SelectedVehicle,
            _keepsMods = false,
        };
        var manager = new WorkshopManager2
        {
            _vehicleInstancer = instancer,
            _vehicleLayer = GameLayers.Vehicle,
            _wheelsLayer = GameLayers.Vehicle,
        };
        // The vehicle was loaded before it knew that it is in the workshop, where every suspension can be lowered.
        manager._onVehicleInstantiated
            .Wire(manager, static (_, vehicle) => vehicle.Get<VehicleCustManagerOld>().UpdateCustomization())
            .Wire(lift, static (wired, vehicle) => wired.Receive(vehicle))
            .Wire(view, static (wired, vehicle) => wired.Show(vehicle));
        return new SceneObject("Lift").With(instancer, lift, manager);
    }
}
