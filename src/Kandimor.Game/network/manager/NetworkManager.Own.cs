namespace Kandimor.NetworkV2.Client;

// The local player's own items.
public partial class NetworkManager
{
    public NetworkCharacter? myCharacter
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>In the order in which they were subscribed.</summary>
    public List<NetworkVehicle> myVehicles { get; } = [];

    public NetworkVehicle? MainVehicle => myVehicles.ElementAtOrDefault(mainVehicleIndex);

    /// <summary>The vehicle that the local player's avatar sits in.</summary>
    public static NetworkVehicle? GetActiveVehicle() => Singleton?.myCharacter?.parent as NetworkVehicle;

    public NetworkVehicle? FindVehicle(string id) => myVehicles.Find(vehicle => vehicle.instanceId == id);

    protected virtual void OnItemSubscribed(NetworkItem item)
    {
        if (item is NetworkVehicle { isMine: true } vehicle)
            myVehicles.Add(vehicle);
        else if (item is NetworkCharacter { isMine: true } character)
            myCharacter ??= character;
    }

    protected virtual void OnItemUnsubscribed(NetworkItem item)
    {
        if (item is NetworkVehicle vehicle)
            myVehicles.Remove(vehicle);
    }
}
