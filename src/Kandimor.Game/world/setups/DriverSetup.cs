using Game.Vehicles;
using Vehicles;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Vehicles;

namespace Game.Scenes;

/// <summary>Puts the player into a scene at the wheel of a running vehicle, with whatever that carries or tows.</summary>
public abstract class DriverSetup : PlayerSetup
{
    internal VehicleInstancer _vehicleInstancer = null!;

    /// <summary>Builds what the player's vehicle carries or tows.</summary>
    internal VehicleInstancer _secondaryVehicleInstancer = null!;

    /// <summary>Builds what the second vehicle carries or tows.</summary>
    internal VehicleInstancer _thirdVehicleInstancer = null!;

    internal ParkingManagerProvider _parkingManagerProvider = null!;
    internal WiredEvent<SceneObject> _onVehicleInstantiated = new();

    /// <summary>Raised with the avatar, in place of the other two events, when the player has brought no vehicle.</summary>
    internal WiredEvent<SceneObject> _onArrivedOnFoot = new();

    /// <summary>Asks for the avatar and then for the vehicle, keeping the avatar out of sight in between.</summary>
    protected void SpawnDriver() => _characterInstancer.Instantiate(avatar =>
    {
        avatar.Active = false;
        var building = _vehicleInstancer.Instantiate(vehicle =>
        {
            avatar.Active = true;
            if (vehicle.IsAlive())
                Arrive(avatar.Get<CharBehaviour>(), vehicle.Get<LandVehicleBehavior>());
            else
                _onArrivedOnFoot.Invoke(avatar);
        });
        if (building is null)
            avatar.Active = true;
    });

    /// <summary>Places the player's vehicle and hands it to the scene's services.</summary>
    protected abstract void ConfigurePrimary(LandVehicleBehavior vehicle);

    protected virtual void ConfigureLoad(SceneObject vehicle)
    {
    }

    private static void Seat(CharBehaviour driver, LandVehicleBehavior vehicle)
    {
        var seats = vehicle.FindBelow<PassangerManager>();
        seats?.GenerateTriggers();
        driver.EnterVehicle(seats);
        vehicle.SecondaryAction.AddListener(() => driver.LeaveVehicle(force: false));
        driver.SecondaryAction.AddListener(() => driver.EnterVehicle());
    }

    private void Arrive(CharBehaviour driver, LandVehicleBehavior vehicle)
    {
        ConfigurePrimary(vehicle);
        vehicle.CanDie = false;
        vehicle.Ignition();
        Seat(driver, vehicle);

        _onVehicleInstantiated.Invoke(vehicle.Object);
        _onCharacterInstantiated.Invoke(driver.Object);
        Load(vehicle.Object, _secondaryVehicleInstancer, second => Load(second, _thirdVehicleInstancer));
    }

    private void Load(SceneObject carrier, VehicleInstancer instancer, Action<SceneObject>? then = null)
    {
        if (carrier.FindBelow<VehicleLoadManager>() is null)
            return;

        instancer.Instantiate(load =>
        {
            if (!load.IsAlive())
                return;

            ConfigureLoad(load);
            then?.Invoke(load);
        });
    }
}
