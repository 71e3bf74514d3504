using Vorlanix.UI;

namespace Kandimor.NetworkV2.Client;

/// <summary>The open road, on which a player may park again and again.</summary>
public sealed class OpenWorldManager : RoomManager
{
    /// <summary>In km/h; a slot is offered only below it.</summary>
    public const float ParkingSpeed = 20;

    public static new OpenWorldManager? instance => RoomManager.instance as OpenWorldManager;

    /// <summary>The id of the slot that the player holds.</summary>
    public uint? currentParkingSlot { get; set; }

    /// <summary>The settings of the open-world minimap; the strip that the room shows draws from the room server's list.</summary>
    public UIOpenWorldMinimap? minimap { get; internal set; }

    public bool CanPark() => firstVehicle?.Vehicle is { AbsSpeed: < ParkingSpeed } && currentParkingSlot is null;

    public override bool CanGetInOutVehicle() => false;
}
