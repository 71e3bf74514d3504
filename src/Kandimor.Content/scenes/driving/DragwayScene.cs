using Game.Cameras;
using Game.Scenes;
using Kandimor.Content.Scenery;
using Kandimor.Shared.Layouts;

namespace Kandimor.Content.Scenes;

/// <summary>The drag strip's paddock, which vehicles reach through a waiting line.</summary>
internal static class DragwayScene
{
    private const float BayDepth = 2.8f;

    /// <summary>How far before the start line a racer is set down.</summary>
    private const float StagingDistance = 8;

    private static readonly RoomLayout Layout = RoomLayouts.Dragway;

    public static IEnumerable<SceneObject> Build()
    {
        var setup = new DragwayPlayerSetup();
        var follow = new CameraFollow { lerp = 0.15f };
        return
        [
            SideCamera.Following(follow).At(Descriptor().cameraPosition).Out(out SceneCamera camera),
            DuskSky.Build(camera),
            DragStrip.Build(Layout.MinX - Ground.Overrun, Layout.MaxX + Ground.Overrun),
            DragStrip.StartTree(),
            DragStrip.Finish(DragStrip.QuarterMile),
            Ground.Build(Layout.MinX, Layout.MaxX, DragStrip.Depths),
            ParkingBays.Build(Layout, BayDepth),
            new SceneObject("Layout").With(Descriptor()),
            DriverSpawn.WaitingLine(Layout.WaitingLine!, out setup._waitingLineProvider),
            DriverSpawn.Build(setup, Layout, ParkingManager.ParkingTypes.ParkingLot, follow),
            .. DriverSpawn.Interface(setup, HudExtras.Leave),
            RoomSocial.Build(),
        ];
    }

    public static ScenePrefabInfo Descriptor() => new()
    {
        mode = ScenePrefabInfo.Modes.DragRace,
        cameraPosition = Layout.WaitingLine!.Start with { Y = 0 } + SideCamera.RestingPlace,
        playerTrack = Lane(-DragStrip.LaneOffset),
        opponentTrack = Lane(DragStrip.LaneOffset),
    };

    private static ScenePrefabInfo.TrackInfo Lane(float depth) =>
        new() { enabled = true, position = new Vector3(-StagingDistance, 0, depth), takeOffOffset = StagingDistance };
}
