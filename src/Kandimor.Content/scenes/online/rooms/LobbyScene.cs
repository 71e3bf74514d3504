using Game.Cameras;
using Game.Scenes;
using Kandimor.Content.Scenery;
using Kandimor.Content.Templates.Avatars;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Client.UI;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Content.Scenes;

/// <summary>The first room online: a hotel hall on foot, with a door to each kind of room.</summary>
internal static class LobbyScene
{
    private const float CameraDistance = 11.5f;
    private const float EyeHeight = 1.05f;

    /// <summary>Pixels below the header over which the ceiling's dark fades out.</summary>
    private const float ShadeFade = 60;

    /// <summary>
    /// How far the far wall slides past the near pillars, per metre of depth, when the avatar stands at an end of the hall,
    /// so that walking along it looks past the pillars as if turning to follow; the right end turns the other way.
    /// </summary>
    private const float EndShear = 0.08f;

    private static readonly Vector3 Entrance = new(0, 0, 2.8f);

    public static IEnumerable<SceneObject> Build()
    {
        var follow = new CameraFollow { lerp = 0.25f };
        var room = new LobbyRoomManager
        {
            cameraFollow = follow,
            sceneInfo = Descriptor(),
            _selectedCharacter = Variables.SelectedCharacter,
        };
        var screen = new UINetLobbyRoom();
        var back = Ui.BackButton().OnClick(screen, static lobby => lobby.Disconnect());
        return
        [
            Camera(follow),
            HotelHall.Build(),
            RoomDoors.Door("door_freeway", "freeway", RoomTypes.OpenWorld, HotelHall.Bay(2)),
            RoomDoors.Door("door_dragway", "dragway", RoomTypes.DragRace, HotelHall.Bay(3)),
            RoomDoors.Door("door_parking", "parking", RoomTypes.Meeting, HotelHall.Bay(4)),
            new SceneObject("Room").With(room, room.sceneInfo),
            .. Player(room, follow),
            RoomSocial.Build(),
            CeilingShade(),
            Ui.Screen("Header", Ui.Header(back, "lobby", PingBadge.Build(), RewardButtons.Missions(MissionWindows.Lobby)))
                .With(screen),
        ];
    }

    /// <summary>
    /// Hides the ceiling behind the header and fades it in below, so that the chandeliers and pillars hang out of the dark
    /// and never show between the header's chips.
    /// </summary>
    private static SceneObject CeilingShade() => Ui.Screen(
        "Ceiling shade",
        Ui.Area("Dark").With(new Box { Color = HotelHall.Gloom, BlocksPointer = false }).DockTop(Theme.HeaderHeight),
        Ui.Area("Fade")
            .With(new Box { Color = HotelHall.Gloom, BottomColor = HotelHall.Gloom.WithAlpha(0), BlocksPointer = false })
            .DockTop(ShadeFade, new Insets(0, Theme.HeaderHeight, 0, 0))).OnTop(-1);

    private static ScenePrefabInfo Descriptor() => new()
    {
        mode = ScenePrefabInfo.Modes.OpenWorld,
        spawnPoints = [new() { enabled = true, minPos = new(-4, 0, 1.8f), maxPos = new(4, 0, 3.8f), columns = 10, rows = 2 }],
    };

    private static SceneObject Camera(CameraFollow follow)
    {
        var camera = SideCamera.Following(follow, CameraDistance)
            .With(new WallHide { _layersToHide = Layers.Mask(GameLayers.Wall) }, Turning());
        camera.Get<SceneCamera>().CullingMask = ~Layers.Mask(GameLayers.Reflected);
        camera.Get<SceneCamera>().Background = HotelHall.Gloom;
        return camera.At(Entrance + new Vector3(0, EyeHeight + follow.offset.Y, -CameraDistance));
    }

    private static AdaptiveProjection Turning() => new()
    {
        _posLimits = new(-HotelHall.WalkableHalfLength, HotelHall.WalkableHalfLength),
        _shearLimits = new(-EndShear, EndShear),
    };

    private static IEnumerable<SceneObject> Player(LobbyRoomManager room, CameraFollow follow)
    {
        var setup = new LobbyPlayerSetup { _characterInstancer = AvatarInstancers.Network() };
        follow.target = new SceneObject("Camera target").At(0, EyeHeight).With(new AvatarFraming(), out var framing);
        yield return new SceneObject("Player setup").At(Entrance).With(setup, setup._characterInstancer)
            .WithChildren(follow.target);
        yield return WalkingHud.Build(out var walking);
        yield return RoomMusic.Build(setup);

        walking._getInVehicleButton.Object.Active = false;
        setup._onCharacterInstantiated
            .Wire(room, static (lobby, avatar) => avatar.Position = lobby.spawnPoint)
            .Wire(framing, static (target, avatar) => target.SetAvatar(avatar))
            .Wire(walking, static (controller, avatar) => controller.Target = avatar);
    }
}
