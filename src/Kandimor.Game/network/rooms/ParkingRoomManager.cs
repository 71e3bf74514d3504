using Game.Settings;
using Game.Utils;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

/// <summary>A room of numbered parking spaces, which vehicles enter over a floor of its own.</summary>
public class ParkingRoomManager : RoomManager
{
    private const float FloorThickness = 10;

    /// <summary>How much longer than the entrance its floor is.</summary>
    private const float FloorOverrun = 40;

    private const float DropHeight = 0.5f;

    internal int[] waitingInLine = [];
    internal RectCollider? vehParkingSlotCollider;
    internal bool itemsInstanced;

    public static new ParkingRoomManager? instance => RoomManager.instance as ParkingRoomManager;

    public bool[]? parkingSpacesInUse { get; private set; }

    public short? currentParkingSpace { get; set; }

    /// <summary>True once the room has its first interest area.</summary>
    public bool initialized { get; private set; }

    public RectCollider? entranceCollider { get; private set; }

    public override void OnEvent(RoomEvent roomEvent)
    {
        if (roomEvent.Code == EventCodes.ParkingSpacesModified)
            parkingSpacesInUse = SpacesInUse(roomEvent.Parameters.GetValueOrDefault(ParameterCodes.ParkingSpaces));
    }

    public override ParameterMap GetItemData(NetworkItem item, NetworkItem.SyncModes syncMode)
    {
        var data = base.GetItemData(item, syncMode);
        if (item is NetworkVehicle && syncMode.HasFlag(NetworkItem.SyncModes.OnChanged))
            data[ParameterCodes.ParkingSlotIndex] = currentParkingSpace;
        return data;
    }

    public virtual void OnInterestAreaAddedHandler(InterestArea interestArea) => initialized = true;

    public virtual void OnItemUnsubscribedHandler(NetworkItem item) { }

    /// <summary>Sets the vehicle down over <see cref="currentParkingSpace"/>, which must have a value.</summary>
    public void PositionVehicleOnParkningSlot(NetworkVehicle vehicle)
    {
        var slot = sceneInfo.GetSpawnPoint(sceneInfo.parkingSlots, currentParkingSpace!.Value);
        var centre = UtilMethods.GetLocalBounds(vehicle.Target, includeInactive: false).Center;
        vehicle.Target.Position = slot + new Vector3(-centre.X, centre.Y + DropHeight, 0);
    }

    /// <summary>Slots are asked for through the scene's parking service instead.</summary>
    public void opRequestParkingSpace(string vehicleId, byte? parkingSpaceIndex) { }

    public void opRequestParkingSpacesStatus() => networkMngr?.SendOperation(OperationCodes.RequestParkingSpacesStatus, []);

    protected override void OnStart()
    {
        base.OnStart();
        networkMngr?.onInterestAreaAddedEvent += OnInterestAreaAddedHandler;
        networkMngr?.onItemUnsubscribedEvent += OnItemUnsubscribedHandler;
    }

    protected override void OnFrame()
    {
        if (initialized)
            (entranceCollider ??= BuildEntranceFloor()).Object.Active = true;
    }

    protected override void OnDestroy()
    {
        networkMngr?.onInterestAreaAddedEvent -= OnInterestAreaAddedHandler;
        networkMngr?.onItemUnsubscribedEvent -= OnItemUnsubscribedHandler;
    }

    /// <summary>
    /// A flag a space. Our server names the used slots instead, by ids that count from 1 in the order of the spaces.
    /// </summary>
    private bool[]? SpacesInUse(object? value)
    {
        if (value is not uint[] ids)
            return value as bool[];

        var spaces = new bool[Math.Max(sceneInfo.GetSpawnPointsCount(sceneInfo.parkingSlots), ids.DefaultIfEmpty().Max())];
        foreach (var id in ids.Where(id => id > 0))
            spaces[id - 1] = true;
        return spaces;
    }

    private RectCollider BuildEntranceFloor()
    {
        var entrance = sceneInfo.entrance;
        var from = sceneInfo.GetWorldPosOnPlane(entrance.minPos, 0, entrance.floorPos);
        var to = sceneInfo.GetWorldPosOnPlane(entrance.maxPos, 0, entrance.floorPos);
        var floor = new RectCollider
        {
            Offset = (from + to).XY / 2 - Vector2.UnitY * FloorThickness / 2,
            Size = new Vector2(MathF.Abs(from.X - to.X) + FloorOverrun, FloorThickness),
        };
        new SceneObject("entrance_collider").With(floor).OnLayer(Settings.layers.netFloor).Spawn();
        return floor;
    }
}
