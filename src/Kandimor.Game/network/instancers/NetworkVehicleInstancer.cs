using System.Text.Json;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;

namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Asks the room server for one of the vehicles that the player has brought, and delivers it when it arrives.</summary>
public sealed class NetworkVehicleInstancer : VehicleInstancer
{
    /// <summary>The instancer of the vehicle that carries or tows this one's.</summary>
    internal NetworkVehicleInstancer? _parent;
    internal VehicleDataList _purchasedVehicles = null!;

    /// <summary>Its place among <see cref="NetworkManager.selectedVehicles"/>.</summary>
    internal int _index;

    private Action<SceneObject>? _onFinished;

    /// <summary>Null until its vehicle has arrived.</summary>
    public string? InstanceId { get; set; }

    public NetworkManager? NetMngr => NetworkManager.Singleton;

    public override bool IsValid => NetMngr is not null;

    /// <summary>A slot that is empty, or names a vehicle that the player no longer owns, delivers null at once.</summary>
    public override Routine? Instantiate(Action<SceneObject>? onFinished = null)
    {
        if (NetMngr is not { } client)
            return null;

        var id = client.selectedVehicles.ElementAtOrDefault(_index);
        if (_purchasedVehicles.FirstOrDefault(vehicle => vehicle.InstanceId == id) is not { } owned)
        {
            onFinished?.Invoke(null!);
            return null;
        }

        _onFinished = onFinished;
        client.onItemSubscrivedEvent += OnItemSubscribed;
        Request(client, owned);
        return Routine.Finished;
    }

    protected override void OnDestroy() => NetMngr?.onItemSubscrivedEvent -= OnItemSubscribed;

    private void Request(NetworkManager client, VehicleData owned) => client.opAddItem(
        ItemTypes.Vehicle,
        owned.InstanceId,
        owned.Settings.Id,
        Object.Position + Vector3.UnitY,
        parentInstanceId: _parent?.InstanceId,
        instanceParameters: [JsonSerializer.Serialize(owned.Inventory.Select(fitted => fitted.item?.ID)), owned.Customization],
        extraInfo: new() { [ParameterCodes.VehicleType] = (byte)owned.Settings.VehicleType });

    private void OnItemSubscribed(NetworkItem item)
    {
        if (item is not NetworkVehicle { isMine: true })
            return;

        Log.Info($"Vehicle instantiated: {item.instanceId}");
        NetMngr?.onItemSubscrivedEvent -= OnItemSubscribed;
        InstanceId = item.instanceId;
        if (item.parent is null)
            item.Target.Add<PrimaryVehicle>();
        _onFinished?.Invoke(item.Target);
    }
}
