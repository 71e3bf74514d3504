using Game.Cameras;
using Game.Scenes;
using Game.Vehicles;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>A scene's anchor for the room that the client has entered. A kind of room overrides its hooks.</summary>
public partial class RoomManager : Component
{
    internal CameraFollow cameraFollow = null!;
    internal CameraOffsets cameraOffsets = new();
    internal Layers layers = new();
    internal Template? roomPrefab;
    internal ScenePrefabInfo sceneInfo = null!;

    /// <summary>The manager that was created last, for as long as it lives.</summary>
    public static RoomManager? instance { get => field.OrNull(); private set; }

    /// <summary>Written before the room's scene loads, like <see cref="roomData"/>.</summary>
    public static string roomName { get; internal set; } = "";

    public static NetworkStream? roomData { get; internal set; }

    public WiredEvent<NetworkItem> onShowPlayerActionsEvent { get; } = new();

    public NetworkManager? networkMngr => NetworkManager.Singleton;

    /// <summary>Of the player's own vehicles.</summary>
    public NetworkVehicle? firstVehicle => networkMngr?.myVehicles.FirstOrDefault();

    public virtual InputTypes IsLimitedInput => InputTypes.Full;

    public virtual void OnEvent(RoomEvent roomEvent) { }

    public virtual void OnOperationResponse(OperationReply response) { }

    public virtual void OnItemCustomSerialization(NetworkStream stream, NetworkItem sourceItem) { }

    public virtual void SerializeCustomData(NetworkStream? stream) { }

    public virtual void DeserializeItemParams(NetworkItem item, ParameterMap parameters) { }

    public virtual void OnItemDestroied(NetworkItem item) { }

    public virtual ParameterMap GetItemData(NetworkItem item, NetworkItem.SyncModes syncMode) => [];

    public virtual void GetInOutVehicle() { }

    public virtual void GetInOutVehicle(bool value, NetworkVehicle vehicle, bool force) { }

    public virtual bool CanGetInOutVehicle() => true;

    public virtual void PrimaryAction() { }

    public virtual void SecondaryAction() { }

    /// <summary>Lets the camera follow an avatar or a vehicle, at the offset for its kind.</summary>
    public void ConfigureCamera(NetworkItem item) =>
        (cameraFollow.target, cameraFollow.offset) =
            (item.Target, item is NetworkCharacter ? cameraOffsets.character : cameraOffsets.vehicle);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (networkMngr is null)
            Enabled = false;
        else
            SerializeCustomData(roomData);
    }
}
