namespace Kandimor.NetworkV2.Client;

// A vehicle whose parent is a vehicle is its load or its trailer.
public sealed partial class NetworkVehicle
{
    /// <summary>The vehicle that carries or tows this one.</summary>
    public NetworkVehicle? loadOwner { get; private set; }

    public NetworkVehicle? vehicleLoad { get; private set; }

    public override void SetParent(NetworkItem? parent)
    {
        base.SetParent(parent);
        UpdateInParent();
    }

    public void UpdateInParent()
    {
        if (parent != loadOwner)
            LeaveCarrier(destroy: false);
        if (parent is not NetworkVehicle carrier)
            return;

        loadOwner = carrier;
        if (VehicleBase is not { } built || carrier.NewVehicleCust?.LoadManager is not { loaded: false } bed)
            return;

        LightsController?.FromMask(0);
        bed.UpdateLoad(built.Object, destroyPrevious: false, disablePhysics: isMine, setParent: true);
        carrier.vehicleLoad = this;
    }

    /// <summary>A vehicle that found the bed taken must not take the real load off it.</summary>
    private void LeaveCarrier(bool destroy)
    {
        if (loadOwner?.vehicleLoad == this)
        {
            loadOwner.NewVehicleCust?.LoadManager?.RemoveLoad(destroy);
            loadOwner.vehicleLoad = null;
        }

        loadOwner = null;
    }
}
