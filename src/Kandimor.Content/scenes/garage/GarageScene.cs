/*
 * Composes the garage scene and connects its parts through events and shared variables. Interior
 * yields the view, Stand uses it and yields the home manager, and the vehicle panel needs both, so
 * the order in Build matters. When a vehicle is placed or the garage is emptied, Announce updates
 * the view and then Variables.ShownVehicle, which the mod editor and the buttons' conditions
 * watch. The view's zoom in turn moves the avatar and the vehicle's card.
 */
using Game.Scenes;
using Game.UI;
using Kandimor.Content.Templates.Avatars;
using Kandimor.Content.Templates.Vehicles;
using Managers;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles.Instancer;

namespace Kandimor.Content.Scenes;

/// <summary>The player's home: the selected vehicle on its stand, and the way to everything else.</summary>
internal static class GarageScene
{
    private const string Scenery = "scenery/garage";

    /// <summary>
    /// The two corners lie at -2.65 and 2.65, so the slot is 5.3 wide and centred on the stand.
    /// </summary>
    private static readonly Vector2 StandCorner = new(2.65f, 0);
    private static readonly Vector3 StrollReach = new(0.2f, 0, 0);

    public static IEnumerable<SceneObject> Build() =>
    [
        Interior.Build(Scenery, out var view),
        Stand(view, out var home),
        Avatar(view),
        .. GarageVehiclePanel.Build(home, view),
        .. Menu(view),
    ];

    /// <summary>
    /// The instancer and the home manager read the same two variables and must stay in step; the
    /// home manager places what the instancer builds. Both go on one object together with the
    /// components that listen to them.
    /// </summary>
    private static SceneObject Stand(StandView view, out HomeManagerNew home)
    {
        var (min, max) = (new SceneObject("Min").At(-StandCorner), new SceneObject("Max").At(StandCorner));
        var instancer = new PlayerVehicleInstancer
        {
            _basePrefab = VehicleTemplates.Base,
            _purchasedVehicles = Variables.OwnedVehicles,
            _selectedVehicle = Variables.SelectedVehicle,
        };
        home = new HomeManagerNew
        {
            parkingSlots = [new ParkingSpace { min = min, max = max }],
            easelPrefab = Easel.Template,
            _selectedVehicle = Variables.SelectedVehicle,
            _purchasedVehicles = Variables.OwnedVehicles,
            _vehicleInstancer = instancer,
        };
        // Locked as soon as it is built, and by the vehicle's own constraints too, which it gives its body when it starts.
        var freeze = new Physics2DFreeze();
        instancer.OnSetup.Wire(freeze, static (f, vehicle) => f.Freeze(vehicle));

        // The vehicle on the stand never starts, and making its engine's voice would hold up every build by a third of a second.
        var silencer = new DestroyVehicleAudio();
        // This hangs on the home manager's event, while the freeze hangs on the instancer's own
        // setup event.
        home._onVehicleInstantiated.Wire(silencer, static (s, vehicle) => s.DestroyAudio(vehicle));
        home._onVehicleInstantiated.Wire(view, Announce);
        // An empty garage is announced as null, so the view and the watchers of ShownVehicle don't
        // hold on to a vehicle that has gone.
        home._onEmptied.Wire(view, static empty => Announce(empty, null));
        var radio = GarageRadio.Radio();
        home._onVehicleInstantiated.Wire(radio, static (fitted, vehicle) => fitted.FitTo(vehicle));
        view.Object.Add(GarageRadio.Beat());
        return new SceneObject("Stand").With(instancer, freeze, home, radio, silencer).WithChildren(min, max);
    }

    /// <summary>
    /// The view goes first, so whoever reacts to the change of ShownVehicle finds the view already
    /// set to the new vehicle.
    /// </summary>
    private static void Announce(StandView view, SceneObject? vehicle)
    {
        view.Show(vehicle);
        Variables.ShownVehicle.Value = vehicle;
    }

    /// <summary>Strolls beside the stand, and further out beside a long vehicle.</summary>
    private static SceneObject Avatar(StandView view)
    {
        // A zoom travels in two steps: the view tells StandSide, which works out a distance, and
        // its own event passes that to the player's line.
        var (setup, side) = (new GaragePlayerSetup { _characterInstancer = AvatarInstancers.Display() }, new StandSide());
        view._onZoom.Wire(side, static (beside, zoom) => beside.Follow(zoom));
        side._onMoved.Wire(setup, static (player, distance) => player.FollowLine(distance));
        // Min and Max are children, so the 0.4 wide stroll moves along with the player object and
        // stays centred on it.
        return new SceneObject("Player").At(Art.Sheet(Scenery).Marker("avatar").Position, z: -1)
            .With(setup._characterInstancer, setup, side)
            .WithChildren(
                new SceneObject("Min").At(-StrollReach).As(out setup._min),
                new SceneObject("Max").At(StrollReach).As(out setup._max));
    }

    /// <summary>
    /// The flyout and the mods are built before the rail, whose entries open them. The rail then
    /// hands out its drive and shop buttons, which the tutorial points at, so the tutorial comes
    /// last. The dialogs are returned beside the main screen, not inside it.
    /// </summary>
    private static SceneObject[] Menu(StandView view)
    {
        var menu = new UIMainMenu { _adsFree = Variables.AdsFree };
        var (flyout, mods) = (DriveMenu.Flyout(), GarageMods.Build(view));
        var socialScreens = SocialMenu.Build(out var social);
        var screen = Ui.Screen("Garage",
            GarageTopBar.Player(out menu.adsFreeIcon),
            GarageTopBar.Account(social),
            GarageRadio.Player(),
            GarageRail.Build(flyout, mods, out var drive, out var shop)).With(menu);
        var tutorial = GarageTutorial.Build(drive, shop).Out<TutorialController>(out menu.tutorialController);
        return [screen, flyout, mods, .. socialScreens, tutorial];
    }
}
