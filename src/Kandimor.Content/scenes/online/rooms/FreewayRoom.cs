/*
 * Assembles the online branch of the Freeway: one object with NetworkEnabled, holding the room
 * manager with its minimap and two exits along the road. Build also wires the parking manager's
 * events, so that the room's currentParkingSlot follows the slot that the driver holds.
 */
using Game.Cameras;
using Game.Scenes;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using Vorlanix.UI;

namespace Kandimor.Content.Scenes;

/// <summary>What the Freeway has only online: its room manager, and exits to the other rooms.</summary>
internal static class FreewayRoom
{
    private const float DragwayExitX = -1500;
    private const float ParkingExitX = -900;

    /// <summary>Call it once the setup has its parking services.</summary>
    public static SceneObject Build(DriverSetup setup, CameraFollow camera, ScenePrefabInfo descriptor)
    {
        var minimap = new UIOpenWorldMinimap();
        var room = new OpenWorldManager { cameraFollow = camera, sceneInfo = descriptor, minimap = minimap };
        var parking = setup._parkingManagerProvider.Get<NetworkParkingManager>();
        // The listener is the parking manager itself, which knows the slot's id, so the room is
        // reached through its static instance; without an instance the assignment is skipped.
        parking._onParkingSlotAssigned
            .Wire(parking, static held => OpenWorldManager.instance?.currentParkingSlot = held.CurrentParkingId);
        parking._onParkingSlotReleased.Wire(room, static road => road.currentParkingSlot = null);
        return new SceneObject("Online").With(new NetworkEnabled()).WithChildren(
            new SceneObject("Room").With(room, minimap),
            RoomDoors.Exit("dragway", RoomTypes.DragRace, DragwayExitX),
            RoomDoors.Exit("parking", RoomTypes.Meeting, ParkingExitX));
    }
}
