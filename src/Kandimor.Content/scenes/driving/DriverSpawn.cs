/*
 * Builds the parts that put a player into a driving scene: the spawn point with its avatar,
 * vehicles and parking, the waiting line, and the interface. Network and offline variants stand
 * side by side on one object, and a chooser or provider holding the same instances is handed to
 * the DriverSetup. Build comes first, as it fills the setup's instancers and parking provider;
 * Interface then subscribes to the setup's events. Those events deliver the avatar to the camera
 * and the walking controls, and the vehicle to the driving display.
 */
using Game.Cameras;
using Game.Scenes;
using Kandimor.Content.Catalogue;
using Kandimor.Content.Templates.Avatars;
using Kandimor.Content.Templates.Vehicles;
using Kandimor.NetworkV2.Client;
using Kandimor.Shared.Layouts;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Content.Scenes;

/// <summary>What the scenes that the player drives into share. Each list of candidates ends with the one for practice.</summary>
internal static class DriverSpawn
{
    private const string DefaultVehicle = "coupe";
    private const float FramedHeight = 0.35f;

    /// <summary>The setup with its instancers and its parking service; it points the camera at the avatar.</summary>
    public static SceneObject Build(
        DriverSetup setup, RoomLayout layout, ParkingManager.ParkingTypes parking, CameraFollow camera)
    {
        // The target is a child of an object placed at the arrival point, so the arrival's height
        // is subtracted to keep the framing at 0.35 above zero. With an arrival at 0.5 the local
        // height is -0.15, and 0.5 - 0.15 = 0.35.
        camera.target = new SceneObject("Camera target").At(0, FramedHeight - layout.Arrival.Y)
            .With(new AvatarFraming(), out var framing);
        foreach (var arrival in Arrivals(setup))
        {
            arrival.Wire(framing, static (target, avatar) => target.SetAvatar(avatar))
                .Wire(camera, static follow => follow.Teleport());
        }

        // The vehicles form a chain: slot 0 has no carrier, slot 1 has slot 0 as its parent, and
        // slot 2 has slot 1. The first two need names because the next link refers to the same
        // instance that goes into the list.
        var first = Brought(0, carrier: null);
        var second = Brought(1, first);
        // Candidates are listed in order of preference. The second and third places end with an
        // empty instancer, since a player may well bring just one vehicle, whereas the first falls
        // back to the selected and then to the stock one.
        return new SceneObject("Player setup").At(layout.Arrival).With(setup).WithChildren(
            camera.target,
            Avatar(out setup._characterInstancer, AvatarInstancers.Network(), AvatarInstancers.Player()),
            FirstValid("Vehicle", out setup._vehicleInstancer, first, Selected(), Default()),
            FirstValid("Second vehicle", out setup._secondaryVehicleInstancer, second, new EmptyVehicleInstancer()),
            FirstValid("Third vehicle", out setup._thirdVehicleInstancer, Brought(2, second), new EmptyVehicleInstancer()),
            Parking(
                out setup._parkingManagerProvider,
                new NetworkParkingManager { _parkingType = parking },
                new OfflineParkingManager { _parkingType = parking }));
    }

    /// <summary>Builds the selected vehicle, or without an account a stock one.</summary>
    public static SceneObject OwnVehicle(out VehicleInstancer instancer) =>
        FirstValid("Vehicle", out instancer, Selected(), Default());

    public static SceneObject WaitingLine(QueueLayout queue, out WaitingLineProvider provider)
    {
        const float RollingSpeed = 2.5f;
        // Relative to the start, because the end becomes a child of the object placed there: a
        // line from 10 to 4 gives -6.
        var end = new SceneObject("End").At(queue.End - queue.Start);
        // The network line must stay first, since the notice below listens to lines[0].
        WaitingLine[] lines =
        [
            new NetWaitingLine { _end = end, _waitingLineSpeed = RollingSpeed },
            new OfflineWaitingLine { _end = end, _waitingLineSpeed = RollingSpeed },
        ];
        provider = new WaitingLineProvider { _lines = lines };
        return new SceneObject("Waiting line").At(queue.Start).With(provider).With([.. lines])
            .WithChildren(end, QueueNotice(lines[0]));
    }

    /// <summary>The way back, and the controls for driving and for walking.</summary>
    public static IEnumerable<SceneObject> Interface(DriverSetup setup, HudExtras extras)
    {
        // This method is an iterator, so nothing is built or wired until the result is enumerated,
        // and enumerating it twice would build and wire a second interface. Callers should spread
        // it into the scene once.
        yield return DrivingHud.Build(out var driving, extras);
        setup._onVehicleInstantiated.Wire(driving, static (hud, vehicle) => hud.SetVehicle(vehicle));
        if (extras.HasFlag(HudExtras.Tips))
            yield return Tutorials.DrivingKeys();
        // The walking controls take their target from both arrival events, so they work whether
        // the avatar was instantiated or arrived on foot.
        yield return WalkingHud.Build(out var walking);
        foreach (var arrival in Arrivals(setup))
            arrival.Wire(walking, static (controller, avatar) => controller.Target = avatar);
        yield return RoomDoors.Back();
        yield return RoomMusic.Build(setup);
    }

    /// <summary>
    /// The camera in Build and the controls in Interface both subscribe through this list, so an
    /// event added here reaches both.
    /// </summary>
    private static WiredEvent<SceneObject>[] Arrivals(DriverSetup setup) =>
        [setup._onCharacterInstantiated, setup._onArrivedOnFoot];

    /// <summary>Explains the empty scene while the server lets others in first.</summary>
    private static SceneObject QueueNotice(WaitingLine line)
    {
        var notice = Ui.Screen("Queue",
            Ui.Panel(Ui.Busy(Ui.Text("waiting_in_line", TextStyle.Heading))).Wide(420).Pin(Alignment.Center, 0, 120));
        // Hides the notice once the line lets the player in; nothing here shows it again.
        line._onAuthorizedToSpawn.Wire(notice, static waiting => waiting.Active = false);
        return notice.With(new NetworkEnabled());
    }

    private static NetworkVehicleInstancer Brought(int slot, NetworkVehicleInstancer? carrier) =>
        new() { _purchasedVehicles = Variables.OwnedVehicles, _index = slot, _parent = carrier };

    /// <summary>
    /// The chooser is assigned while it is being passed on, and it holds the same candidates that
    /// are added to the object after it. A candidate present in only one of the two places would be
    /// either never chosen or not part of the scene.
    /// </summary>
    private static SceneObject Avatar(out CharacterInstancer chooser, params CharacterInstancer[] candidates) =>
        new SceneObject("Avatar").With(chooser = new MultipleCharacterInstancer { _instancers = candidates })
            .With([.. candidates]);

    private static PlayerVehicleInstancer Selected() => new()
    {
        _basePrefab = VehicleTemplates.Base,
        _purchasedVehicles = Variables.OwnedVehicles,
        _selectedVehicle = Variables.SelectedVehicle,
    };

    private static DefaultVehicleInstancer Default() =>
        new() { _basePrefab = VehicleTemplates.Base, _config = StockVehicles.Config(DefaultVehicle) };

    private static SceneObject FirstValid(string name, out VehicleInstancer chooser, params VehicleInstancer[] candidates) =>
        new SceneObject(name).With(chooser = new MultipleVehicleInstancer { _instancers = candidates }).With([.. candidates]);

    private static SceneObject Parking(out ParkingManagerProvider provider, params ParkingManager[] candidates) =>
        new SceneObject("Parking").With(provider = new ParkingManagerProvider { _parkings = candidates }).With([.. candidates]);
}
