/*
 * Builds the scene object of a vehicle in two stages. CreateDummy supplies a placeholder;
 * FullInitialize then calls Build, which reads the fittings and has the instancer create the
 * vehicle, with Fit run as its callback. TakeComponents afterwards stores the parts that measuring
 * and playback use. Ownership decides the details: another player's vehicle loses its controls and
 * physics, and a failure to build it is only logged, while a failure of the player's own is passed
 * on to the caller.
 */
using System.Text.Json;
using Game.Managers;
using Game.Settings;
using Game.UI;
using Game.Vehicles;
using Kandimor.NetworkV2.Common;
using Vehicles;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.NetworkV2.Client;

public sealed partial class NetworkVehicle
{
    private const string FallbackPlaceholderId = "sedan";
    private const string ShadowTag = "shadow";

    private (string[] Inventory, string? Customization) _fittings = ([], null);
    private SceneObject? _shadow;

    /// <summary>The placeholder's two wheels, and then all those of the built vehicle.</summary>
    private SceneObject[] _shownWheels = [];

    /// <summary>Sends the vehicle, as it was built here, to those who judge reports.</summary>
    public void Report() => BackendManager.ReportPlayer(
        owner, messages: null, itemId, _fittings.Inventory, _fittings.Customization,
        static () => Toaster.Show("vehicle_reported"),
        static error => Toaster.Show(BackendManager.ReportRefusal(error)));

    protected override SceneObject CreateDummy()
    {
        // An unknown id, or a vehicle without a placeholder, falls back to the sedan, whose
        // settings entry and DummyPrefab must therefore exist.
        var template = Settings.GetVehicleByID(itemId)?.DummyPrefab
            ?? Settings.GetVehicleByID(FallbackPlaceholderId)!.DummyPrefab!;
        var placeholder = template.Instantiate();
        // PlayBackWheels goes by index: received wheel 0 moves the front wheel and wheel 1 the
        // rear. Values for further wheels are not shown until TakeComponents replaces this array.
        _shownWheels = [placeholder.Child("front_wheel")!, placeholder.Child("rear_wheel")!];
        VehicleEffects = [.. placeholder.FindAllBelow<IStaticFloorHeight>()];
        return placeholder;
    }

    protected override void FullInitialize(NetworkManager client, ParameterMap parameters)
    {
        if (FullyInitialized || Build(parameters) is not { } built)
            return;

        TakeComponents(built);
        if (isMine && !NewVehicleCust!.IsVehicleDrivable())
            RefuseToDrive(client, built);

        // The parent comes first because the position and angle copied next are relative to it.
        // Only the roll about Z is taken over; the other two angles become zero.
        built.OnLayer(Settings.layers.netVehicle).SetParent(parent?.Target, keepWorldPose: false);
        built.LocalPosition = Target.LocalPosition;
        built.LocalEuler = new Vector3(0, 0, Target.LocalEuler.Z);
        VehicleBase = built.Get<BasicVehicleBahavior>();

        base.FullInitialize(client, parameters);
        // UpdateInParent stops early while VehicleBase is null, so a load that got its carrier
        // before it was built is put on the bed only by this call.
        UpdateInParent();
        foreach (var rider in childs.OfType<NetworkCharacter>())
            rider.UpdateInVehicle();
    }

    /// <summary>
    /// The list must have exactly three elements: a JSON array of item names, a value that is
    /// ignored, and a record or null. For example, the text ["a","b"], anything, and null give two
    /// items and no customization. Any other shape throws, which Build turns into a warning when
    /// the vehicle is another player's.
    /// </summary>
    private static (string[] Inventory, string? Customization) ReadFittings(ParameterMap parameters) =>
        parameters.Get<object?[]>(ParameterCodes.InstanceParameters) is [string items, var record and (string or null)]
            ? (JsonSerializer.Deserialize<string[]>(items) ?? [], (string?)record)
            : throw new FormatException("Its parameters are not a list of items and a record.");

    private static void RefuseToDrive(NetworkManager client, SceneObject built)
    {
        UINotificationManager.LegacyShowNotification("Bug abusing detected");
        Log.Error($"This car is not drivable: {built.Name}");
        client.Disconnect();
    }

    private static SceneObject? ShadowOf(SceneObject built) => built.FindBelow<ShadowEffect>()?.Object
        ?? built.Tree().FirstOrDefault(part => part.Tag.Equals(ShadowTag, StringComparison.OrdinalIgnoreCase));

    /// <summary>Null when another player's vehicle is unknown here or its description is damaged.</summary>
    private SceneObject? Build(ParameterMap parameters)
    {
        SceneObject? built = null;
        try
        {
            vehicleType = (VehicleTypes)parameters.Get<byte>(ParameterCodes.VehicleType);
            var (inventory, customization) = _fittings = ReadFittings(parameters);
            _vehicleInstancer.VehicleId = itemId;
            // The assignment to built happens before Fit is entered, so if Fit throws, the catch
            // below can still destroy the half-fitted object. Returning built relies on the
            // callback having run by the time Instantiate returns.
            _vehicleInstancer.Instantiate(vehicle => Fit(built = vehicle, inventory, customization));
            return built;
        }
        catch (Exception fault) when (!isMine)
        {
            Log.Warning($"The vehicle \"{itemId}\" of player {owner} cannot be built: {fault.Message}");
            built?.DestroyNow();
            return null;
        }
    }

    private void Fit(SceneObject built, string[] inventory, string? customization)
    {
        var manager = built.Get<VehicleCustManagerOld>();
        if (!isMine)
            TakeOutOfPlay(manager);

        built.Find<LandVehicleBehavior>()?.isMine = isMine;
        manager.ownerBackendId = owner;
        manager.LoadCustomization(inventory, customization);
    }

    /// <summary>Leaves another player's vehicle to be moved and lit by its owner's reports alone.</summary>
    private void TakeOutOfPlay(VehicleCustManagerOld manager)
    {
        foreach (var control in manager.FindAllBelow<IPlayerOnly>(includeInactive: true).Cast<Component>())
            control.RemoveNow();
        manager.Find<CarPassangerManager>()?.ClearEvents();
        manager.TurnPhysicsOff();

        // The collider of a body that is not simulated cannot be found by a pointer.
        manager.rigidbody?.RemoveNow();
        if (manager.FindBelow<Collider>() is { } body)
            MakeClickable(body);
    }

    private void TakeComponents(SceneObject built)
    {
        NewVehicleCust = built.Get<VehicleCustManagerOld>();
        VehicleCharsMngr = built.FindBelow<PassangerManager>();
        LightsController = built.Find<LightsController>();
        VehicleEffects = isMine ? [] : [.. built.FindAllBelow<IStaticFloorHeight>()];
        Bounds = built.Find<VehicleBounds>()?.Bounds ?? DefaultBounds;
        _shadow = ShadowOf(built);
        // WriteWheels sends its values in this same order of Wheels, so index i means the same
        // wheel to the owner and to the other players.
        _shownWheels = [.. NewVehicleCust.WheelsBehaviour.Wheels.Select(wheel => wheel.Wheel)];
    }
}
