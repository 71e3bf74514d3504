using Game.Vehicles;
using Kandimor.NetworkV2.Client;

namespace Game.Scenes;

/// <summary>Starts the player parked at the roadside, in a vehicle that can change lanes and park again.</summary>
public sealed class FreewayPlayerSetup : DriverSetup
{
    /// <summary>Metres a second across the road for each km/h along it.</summary>
    internal float _steeringSensitivity = 0.1f;

    /// <summary>Kept true while the vehicle is out of its slot and slow enough to be offered another.</summary>
    internal SharedVariable<bool>? _canPark;

    private ParkingManager _parking = null!;

    public LandVehicleBehavior? _vehBehaviour { get; private set; }

    protected override IEnumerator<Wait> SetUp()
    {
        if (_parkingManagerProvider.GetParkingManager() is not { } parking)
            yield break;

        _parking = parking;
        var request = parking.RequestParkingSlot(Object.Position);
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
        SpawnDriver();
    }

    protected override void OnFrame() =>
        _canPark?.Value = _vehBehaviour is { AbsSpeed: < OpenWorldManager.ParkingSpeed } && _parking.CurrentParkingSlot is null;

    protected override void ConfigurePrimary(LandVehicleBehavior vehicle)
    {
        _vehBehaviour = vehicle;
        vehicle.PrimaryAction.AddListener(() => _parking.RequestParkingSlot(vehicle.Object.Position));

        _parking.SetActiveVehicle(vehicle.Object);
        _parking.ConfigureVehicle(vehicle);
        _parking.OnParkingSlotAssigned.AddListener(_ => _parkingManagerProvider.GetParkingManager()?.ConfigureVehicle(vehicle));
        vehicle.Object.Add(new LegacySteering2D { Sensitivity = _steeringSensitivity });
    }
}
