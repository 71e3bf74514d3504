/*
 * Puts together the open road: scenery, ground, lay-bys with their signs, the player's spawn and
 * the interface. The setup, the camera controller and the descriptor are made first and shared by
 * the builders in the list, some of which use what earlier ones have filled in. Positions come
 * from the shared RoomLayout, and a parking sign goes only to a slot with no other slot exactly
 * one SlotLength before it.
 */
using Game.Cameras;
using Game.Scenes;
using Game.Vehicles;
using Kandimor.Content.Scenery;
using Kandimor.Shared.Layouts;

namespace Kandimor.Content.Scenes;

/// <summary>Four kilometres of open road at dusk, with lay-bys on the far shoulder.</summary>
internal static class FreewayScene
{
    private const float ShoulderWidth = 1.6f;

    /// <summary>From the near lane to where a vehicle is when it has pulled out of a lay-by.</summary>
    private static readonly Vector2 SteeringBorders = new(-4.4f, 5.1f);

    private static readonly RoomLayout Layout = RoomLayouts.Freeway;

    public static IEnumerable<SceneObject> Build()
    {
        var setup = new FreewayPlayerSetup { _canPark = Variables.CanPark };
        // The same sum as the descriptor's cameraPosition; change both together, or the camera
        // starts away from where the scene describes it.
        var follow = new RaceCameraController { lerp = 0.05f, _startPos = Layout.Arrival + SideCamera.RestingPlace };
        var descriptor = Descriptor();
        // Elements are evaluated from top to bottom and the order matters: the first one yields
        // the camera that the sky needs, and DriverSpawn.Build sets follow.target, which RoadEnd
        // reads further down.
        return
        [
            SideCamera.Following(follow).WithSpeedLines().Out(out SceneCamera camera),
            DuskSky.Build(camera, FreewayScenery.Roadside()),
            FreewayScenery.Stretch(Layout.MinX - Ground.Overrun, Layout.MaxX + Ground.Overrun),
            Ground.Build(Layout.MinX, Layout.MaxX, depths: new Vector2(-6.6f, 6.8f)),
            ParkingBays.Build(Layout, ShoulderWidth),
            ParkingSigns(),
            new SceneObject("Layout").With(descriptor, new SceneSteeringLimits { _borders = SteeringBorders }),
            DriverSpawn.Build(setup, Layout, ParkingManager.ParkingTypes.RoadLeft, follow),
            FreewayRoom.Build(setup, follow, descriptor),
            .. DriverSpawn.Interface(setup, HudExtras.Lanes | HudExtras.Park | HudExtras.Leave | HudExtras.Tips),
            DrivingTips.RoadEnd(follow.target!, Layout.MaxX),
            RoomSocial.Build(),
            MinimapStrip.Build(reach: 1000),
        ];
    }

    /// <summary>
    /// The steering borders are used twice, here as the road's limits from -4.4 to 5.1 and in
    /// SceneSteeringLimits on the same object, so both take their numbers from one field.
    /// </summary>
    private static ScenePrefabInfo Descriptor() => new()
    {
        mode = ScenePrefabInfo.Modes.OpenWorld,
        cameraPosition = Layout.Arrival + SideCamera.RestingPlace,
        roadInfo = new()
        {
            enabled = true,
            roadMin = SteeringBorders.X,
            roadMax = SteeringBorders.Y,
            parkingMax = FreewayScenery.HalfWidth,
        },
    };

    /// <summary>One between the first two slots of every lay-by.</summary>
    private static SceneObject ParkingSigns() => new SceneObject("Parking signs").WithChildren(
        Layout.Slots.Select(slot => slot.Position.X)
            .Where(x => Layout.Slots.All(other => other.Position.X != x - RoomLayouts.SlotLength))
            .Select(x => Props.Upright("scenery/freeway/roadside#sign_parking", SceneryOrder.Posts).At(x + 2.4f, 0, 8)));
}
