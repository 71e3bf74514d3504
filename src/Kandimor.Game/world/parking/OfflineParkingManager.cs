/*
 * Answers requests from the registered slots alone, and keeps the result in the fields from which
 * the base class holds the vehicle.
 */
using Game.Scenes;

namespace Kandimor.NetworkV2.Client;

/// <summary>Gives the player the nearest slot at once.</summary>
public sealed class OfflineParkingManager : ParkingManager
{
    public override Task<Vector3?> RequestParkingSlot(Vector3 position)
    {
        // Null here means no new slot; the held one stays.
        if (CurrentParkingSlot is { } held)
        {
            Log.Info($"Already assigned parking slot at position: {held.Position}");
            return Task.FromResult<Vector3?>(null);
        }

        var nearest = ParkingSlots.Values.MinBy(slot => Vector3.DistanceSquared(slot.Position, position));
        (_currentParkingSlot, _currentParkingId) = (nearest, nearest?.ID ?? 0);
        // The fields are set first, so listeners already see the new slot. With no slots
        // registered, MinBy gives null and nothing is raised.
        if (nearest is not null)
            _onParkingSlotAssigned.Invoke(nearest.Position);

        Log.Info($"Requested parking slot for position: {position}");
        return Task.FromResult(nearest?.Position);
    }

    public override void ReleaseParkingSlot()
    {
        (_currentParkingSlot, _currentParkingId) = (null, 0);
        Log.Info("Released parking slot.");
    }
}
