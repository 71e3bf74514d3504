/*
 * Builds the parking room from one shared RoomLayout, which gives the ground's ends, the bays, the
 * waiting line and the slots of the room's descriptor. Build creates the setup, camera follow and
 * room manager first, then passes them through the helpers that make the scene's objects. The
 * setup is filled in along the way, so the order of the returned list matters.
 */
using Game.Cameras;
using Game.Scenes;
using Kandimor.Content.Scenery;
using Kandimor.NetworkV2.Client;
using Kandimor.Shared.Layouts;

namespace Kandimor.Content.Scenes;

/// <summary>A roof to meet on: vehicles roll in along the bays, park, and their drivers get out.</summary>
internal static class ParkingScene
{
    private const float BayDepth = 3;

    private static readonly RoomLayout Layout = RoomLayouts.Parking;

    /// <summary>A square sign, since a labelled one over every free bay of both rows walled off the skyline.</summary>
    private static readonly Template SlotButton = new(() => new SceneObject("Slot button").WithChildren(
        WorldSigns.Canvas(new Vector2(0.5f, 0.5f), SortLayers.SceneTop, Ui.IconButton(Icons.Garage, "hud_park").Stretch())
            .Scaled(0.012f).At(0, 1.9f)));

    public static IEnumerable<SceneObject> Build()
    {
        // The list below is evaluated from top to bottom. WaitingLine sets the setup's
        // _waitingLineProvider before DriverSpawn.Build receives the setup, and SlotButtons reads
        // _parkingManagerProvider at the moment it is called, so moving these entries can hand on
        // a provider that is not there yet.
        var setup = new DragwayPlayerSetup();
        var follow = new CameraFollow { lerp = 0.15f };
        var room = new ParkingRoomManager { cameraFollow = follow, sceneInfo = Descriptor() };
        return
        [
            SideCamera.Following(follow).With(RoomMusic.Beat()).At(room.sceneInfo.cameraPosition),
            Rooftop.Build(Layout.MinX - Ground.Overrun, Layout.MaxX + Ground.Overrun),
            Ground.Build(Layout.MinX, Layout.MaxX, Rooftop.Depths),
            ParkingBays.Build(Layout, BayDepth),
            new SceneObject("Room").With(room, room.sceneInfo),
            DriverSpawn.WaitingLine(Layout.WaitingLine!, out setup._waitingLineProvider),
            DriverSpawn.Build(setup, Layout, ParkingManager.ParkingTypes.ParkingLot, follow),
            SlotButtons(setup),
            .. DriverSpawn.Interface(setup, HudExtras.Leave),
            RoomSocial.Build(),
            MinimapStrip.Build(reach: 60),
        ];
    }

    /// <summary>They come with the vehicle: a slot that was taken before it would never be driven into.</summary>
    private static SceneObject SlotButtons(DriverSetup setup)
    {
        // Copies the provider's reference now; a provider put on the setup later would not reach
        // the buttons.
        var buttons = new SceneObject("Slot buttons").Inactive()
            .With(new ParkingSlotButtons { _parkingManagerProvider = setup._parkingManagerProvider, _buttonPrefab = SlotButton });
        setup._onVehicleInstantiated.Wire(buttons, static (offer, _) => offer.Active = true);
        return buttons;
    }

    /// <summary>
    /// Translates the layout into the form that the room manager reads. The layout must have a
    /// waiting line.
    /// </summary>
    private static ScenePrefabInfo Descriptor()
    {
        var line = Layout.WaitingLine!;
        // The entrance spans the line's X range at the Z of its start, so the line is taken to run
        // parallel to the X axis; the Z of its end is ignored.
        return new ScenePrefabInfo
        {
            mode = ScenePrefabInfo.Modes.OpenWorld,
            cameraPosition = line.Start with { Y = 0 } + SideCamera.RestingPlace,
            entrance = new() { enabled = true, minPos = line.Start.X, maxPos = line.End.X, floorPos = line.Start.Z },
            parkingSlots = [.. Layout.Slots.Select(Cell)],
        };
    }

    /// <summary>
    /// A group of one row and one column whose corners coincide, so it yields just the slot's own
    /// position.
    /// </summary>
    private static ScenePrefabInfo.SpawnPointsGroup Cell(SlotLayout slot) =>
        new() { minPos = slot.Position, maxPos = slot.Position, rows = 1, columns = 1 };
}
