/*
 * Waits until the waiting line allows a spawn, then has the base class build the avatar and
 * vehicle, which comes back through ConfigurePrimary. There the vehicle joins the line. Reaching
 * the line's end requests a parking slot, and the assignment of one takes the vehicle out of the
 * line and parks it.
 */
using Game.Vehicles;

namespace Game.Scenes;

/// <summary>Queues the player's vehicle in the waiting line, and parks it when it has rolled to the end.</summary>
public sealed class DragwayPlayerSetup : DriverSetup
{
    internal WaitingLineProvider _waitingLineProvider = null!;

    private WaitingLine _line = null!;
    private ParkingManager _parking = null!;

    protected override IEnumerator<Wait> SetUp()
    {
        // If either provider yields null, the routine ends here and nothing is spawned. Both
        // fields must be set before SpawnDriver, because ConfigurePrimary reads them.
        if ((_waitingLineProvider.GetWaitingLine(), _parkingManagerProvider.GetParkingManager()) is not ({ } line, { } parking))
            yield break;

        (_line, _parking) = (line, parking);
        while (!line.AuorizedToSpawn)
            yield return Wait.NextFrame;
        SpawnDriver();
    }

    protected override void ConfigurePrimary(LandVehicleBehavior vehicle)
    {
        vehicle.Object.Position = _line.Object.Position;
        ConfigureLoad(vehicle.Object);

        _line.SetActiveVehicle(vehicle);
        _line.OnEndReached.AddListener(() => _parking.RequestParkingSlot(vehicle.Object.Position));
        _parking.SetActiveVehicle(vehicle.Object);
        _parking.OnParkingSlotAssigned.AddListener(_ =>
        {
            _line.InWaitingLine = false;
            _parking.ConfigureVehicle(vehicle);
        });
    }

    protected override void ConfigureLoad(SceneObject vehicle)
    {
        vehicle.Find<LandVehicleBehavior>()?.CanDie = false;
        vehicle.Find<CarBehavior>()?.GearShiftMode = CarBehavior.GearShiftModes.Manual;
    }
}
