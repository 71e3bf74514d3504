using Game.Scenes;
using Game.Vehicles;
using Vorlanix.Kandimor.Characters;

namespace Kandimor.NetworkV2.Client;

public sealed partial class DragRoomManager
{
    /// <summary>The player's main vehicle and driver, borrowed for a race from their slot or from what carries them.</summary>
    private sealed class Entry(CharBehaviour driver, NetworkVehicle main, NetworkVehicle first, ParkingManager parking)
    {
        private NetworkItem? _carrier;

        public LandVehicleBehavior Vehicle { get; } = main.Vehicle!;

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
            _carrier = main.parent;
            if (_carrier is null)
                parking.Locked = false;
            else
                main.SetParent(null);
        }

        /// <summary>The driver ends up in the first vehicle, whichever raced.</summary>
        public void Return()
        {
            Vehicle.turnLightsOn = false;
            Vehicle.EnablePlayerOnly(true);
            Vehicle.FindAllBelow<IDragRaceListener>().ForEach(static listener => listener.OnDragRaceFinished());
            Vehicle.ResetValues();
            PutBack();

            main.VehicleCharsMngr?.Enabled = true;
            driver.EnterVehicle(first.VehicleCharsMngr);
            Log.Info($"Attatched vehicle: {first.VehicleCharsMngr}, current vehicle: {driver.AttatchedVehicle}");
        }

        private void PutBack()
        {
            if (_carrier is null)
            {
                parking.ConfigureVehicle(Vehicle);
                parking.Locked = true;
                return;
            }

            Vehicle.SetBrakes(1);
            Vehicle.StopBodies();
            main.SetParent(_carrier);
        }
    }
}
