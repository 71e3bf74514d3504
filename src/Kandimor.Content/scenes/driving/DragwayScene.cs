/*
 * Lays out the drag strip with its paddock and gives the player a spawn point, parking bays and a
 * waiting line. One DragwayPlayerSetup is filled in by the builders as they run, and
 * DragRoom.Build then receives its parking provider together with the camera, sky and controls.
 * Both the scenery and the spawn take their places from the same RoomLayout, and the lanes of a
 * race come from Descriptor.
 */
using Game.Cameras;
using Game.Scenes;
using Kandimor.Content.Scenery;
using Kandimor.NetworkV2.Client;
using Kandimor.Shared.Layouts;

namespace Kandimor.Content.Scenes;

/// <summary>The drag strip's paddock, which vehicles reach through a waiting line.</summary>
internal static class DragwayScene
{
    private const float BayDepth = 2.8f;

    /// <summary>Far enough to see who is parked on either side.</summary>
    private const float CameraDistance = 17.5f;

    /// <summary>How far before the start line a racer is set down.</summary>
    private const float StagingDistance = 5.5f;

    /// <summary>Where the paddock ends by the start line, and how far outside the paved edge its wall stands.</summary>
    private const float TyreWallX = -3.3f, TyreWallMargin = 0.5f;

    private static readonly RoomLayout Layout = RoomLayouts.Dragway;

    public static IEnumerable<SceneObject> Build()
    {
        var setup = new DragwayPlayerSetup();
        var follow = new CameraFollow { lerp = 0.15f };
        var camera = SideCamera.Following(follow, CameraDistance).At(Descriptor().cameraPosition);
        // Has to run before DragRoom.Build below, because this call assigns
        // setup._parkingManagerProvider, which the room is given.
        var spawn = DriverSpawn.Build(setup, Layout, ParkingManager.ParkingTypes.ParkingLot, follow);
        SceneObject[] view = [camera, DuskSky.Build(follow.Camera)];
        // Gathered under one parent so that the room can be handed the whole interface as a single
        // object. Only Leave is passed, so the driving keys are not explained here.
        var controls = new SceneObject("Controls").WithChildren(DriverSpawn.Interface(setup, HudExtras.Leave));
        return
        [
            .. view,
            DragStrip.Build(Layout.MinX - Ground.Overrun, Layout.MaxX + Ground.Overrun),
            DragStrip.StartTree().With(new NetworkDisabled()),
            DragStrip.TyreWall().At(TyreWallX, 0, DragStrip.Depths.X - TyreWallMargin),
            DragStrip.Finish(DragStrip.QuarterMile).With(new NetworkDisabled()),
            Ground.Build(Layout.MinX, Layout.MaxX, DragStrip.Depths),
            ParkingBays.Build(Layout, BayDepth),
            new SceneObject("Layout").With(Descriptor()),
            DriverSpawn.WaitingLine(Layout.WaitingLine!, out setup._waitingLineProvider),
            spawn,
            controls,
            DragRoom.Build(setup._parkingManagerProvider, [.. view, controls]),
            DrivingTips.Notice("tip_paddock").With(new NetworkDisabled()),
        ];
    }

    /// <summary>
    /// Builds a new, equal description on each call; the camera uses one and the Layout object
    /// another. Setting Y to 0 takes the height of the waiting line out of the camera's position,
    /// which then rests on RestingPlace alone.
    /// </summary>
    public static ScenePrefabInfo Descriptor() => new()
    {
        mode = ScenePrefabInfo.Modes.DragRace,
        cameraPosition = Layout.WaitingLine!.Start with { Y = 0 } + SideCamera.RestingPlace,
        playerTrack = Lane(-DragStrip.LaneOffset),
        opponentTrack = Lane(DragStrip.LaneOffset),
    };

    /// <summary>
    /// The same distance is subtracted from the position and given as takeOffOffset, so the two add
    /// up to TakeOffX: a racer set down 5.5 before the line has 5.5 to roll. The lanes lie at equal
    /// depths on either side of zero.
    /// </summary>
    private static ScenePrefabInfo.TrackInfo Lane(float depth) => new()
    {
        enabled = true,
        position = new Vector3(RaceTrack.TakeOffX - StagingDistance, 0, depth),
        takeOffOffset = StagingDistance,
    };
}
