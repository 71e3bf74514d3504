/*
 * Takes the player's vehicle and driver out for a race and undoes it afterwards. Of makes an entry
 * only when all that it needs is present; then Call, LeavePaddock and Return follow in that order.
 * LeavePaddock notes where the vehicle came from, and Return reads that to put it back, even if
 * the vehicle was lost before it could leave.
 */
using Game.Scenes;
using Game.Vehicles;
using Vorlanix.Kandimor.Characters;

namespace Kandimor.NetworkV2.Client;

public sealed partial class DragRoomManager
{
    /// <summary>The player's main vehicle and driver, borrowed for a race from their slot or from what carries them.</summary>
    private sealed class Entry(CharBehaviour driver, NetworkVehicle main, NetworkVehicle first, ParkingManager parking)
    {
        /// <summary>
        /// Null means that the vehicle stood in its parking slot, but only once _hasLeftPaddock is
        /// true; before that it says nothing.
        /// </summary>
        private NetworkItem? _carrier;
        private bool _hasLeftPaddock;

        public LandVehicleBehavior Vehicle { get; } = main.Vehicle!;

        /// <summary>The vehicle has gone during the match, with its item or alone.</summary>
        public bool IsLost => !Vehicle.IsAlive() || !main.IsAlive();

        /// <summary>
        /// A null result makes RunMatch leave the match alone. The first vehicle may be the main
        /// one itself.
        /// </summary>
        public static Entry? Of(NetworkManager network, ParkingManagerProvider provider) =>
            network is { myCharacter.Character: { } driver, MainVehicle: { Vehicle: not null } main }
            && provider.GetParkingManager() is { } parking
                ? new Entry(driver, main, network.myVehicles[0], parking)
                : null;

        public void Call()
        {
            Vehicle.turnLightsOn = true;
            Vehicle.FindAllBelow<IDragRaceListener>().ForEach(static listener => listener.OnDragRaceStarted());
        }

        public void LeavePaddock()
        {
            driver.EnterVehicle(main.VehicleCharsMngr);
            main.VehicleCharsMngr?.Enabled = false;
            (_carrier, _hasLeftPaddock) = (main.parent, true);
            // Either the slot is unlocked or the vehicle is detached from its carrier; PutBack
            // reverses the same one.
            if (_carrier is null)
                parking.Locked = false;
            else
                main.SetParent(null);
        }

        /// <summary>The driver ends up in the first vehicle, whichever raced; what was lost on the way is passed over.</summary>
        public void Return()
        {
            if (!IsLost)
            {
                Vehicle.turnLightsOn = false;
                Vehicle.EnablePlayerOnly(true);
                Vehicle.FindAllBelow<IDragRaceListener>().ForEach(static listener => listener.OnDragRaceFinished());
                Vehicle.ResetValues();
                if (_hasLeftPaddock)
                    PutBack();
                main.VehicleCharsMngr?.Enabled = true;
            }
            else if (_hasLeftPaddock && _carrier is null)
            {
                // The vehicle cannot be put back, but the slot that it left unlocked still has to
                // be locked.
                parking.Locked = true;
            }

            // Tested apart from IsLost, since the driver and the first vehicle may outlast the one
            // that raced.
            if (driver.IsAlive() && first.IsAlive())
                driver.EnterVehicle(first.VehicleCharsMngr);
            Log.Info($"Attatched vehicle: {first.OrNull()?.VehicleCharsMngr}, current vehicle: {driver.OrNull()?.AttatchedVehicle}");
        }

        private void PutBack()
        {
            if (_carrier is null)
            {
                parking.ConfigureVehicle(Vehicle);
                parking.Locked = true;
                return;
            }

            // Brought to rest before it is attached, so that it does not join the carrier while
            // still moving.
            Vehicle.SetBrakes(1);
            Vehicle.StopBodies();
            main.SetParent(_carrier);
        }
    }
}
