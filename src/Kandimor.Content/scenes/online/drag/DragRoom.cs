using Game.NetworkV2.UI;
using Game.Scenes;
using Game.UI;
using Kandimor.Content.Scenery;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Client.UI;
using UI;

namespace Kandimor.Content.Scenes;

/// <summary>What the Dragway gains online: matches, start lights, screens, and two scenes beside its own.</summary>
internal static class DragRoom
{
    /// <summary>What the top of the screen has left between the buttons and the chat.</summary>
    private const float BannerWidth = 380;

    /// <summary>Draws the camera back, so that a racer in the far lane sees the near one above the dashboard.</summary>
    private const float TwoLaneZoom = 1.2f;

    /// <param name="parking">The scene's parking service.</param>
    /// <param name="paddock">The view and the controls that make way while the player races.</param>
    public static SceneObject Build(ParkingManagerProvider parking, params SceneObject[] paddock)
    {
        var room = new DragRoomManager
        {
            _parkingManagerProvider = parking,
            _assetsScene = SceneIndex.DragRoomTrack,
            _raceScene = SceneIndex.DragRoomRace,
        };
        var general = new UINetDragRoomGeneralControler();
        var names = NameLabels.Build(clickable: true);
        var header = Ui.Area("Header", Buttons(), Banner(room, general)).Stretch();
        var lights = StartLights.OnScreen(out var starter);
        room.objects2DisableOnRace = [.. paddock, header, lights];

        return new SceneObject("Drag room").With(new NetworkEnabled()).WithChildren(
            new SceneObject("Matches").With(new MatchesManager(), room, general),
            starter,
            StartLights.Tree(),
            Ui.Screen("Drag room screen", header, RaceBoard.Build(lights), ChallengeCard.Build(general)).OnTop(1),
            PlayerMenu(names),
            RoomSocial.Build(names));
    }

    public static SceneObject[] TrackScene() => [DragStrip.Finish(DragStrip.QuarterMile).With(new FinishLine())];

    /// <summary>The race has a camera of its own, and so a sky of its own.</summary>
    public static SceneObject[] RaceScene()
    {
        var session = DragSession.Build(out var race, out var hud);
        hud.resultsPrefab = OnlineResults.Template;
        race.mainCamera.offset.Z *= TwoLaneZoom;
        hud.pauseSettings.pauseButton.Active = false;
        session.FindBelow<DragRaceProgressBars>(includeInactive: true)!.Object.Wide(BannerWidth);

        var sky = DuskSky.Build(race.mainCamera.Camera).Inactive();
        race.onInitializedEvent += (_, _) => sky.Active = true;
        race.onResetEvent += (_, _) => sky.Active = false;
        return [session, sky];
    }

    private static SceneObject PlayerMenu(UINetworkNickNames names)
    {
        var dialog = PlayerMenus.DragRoom(out var menu);
        names._onNicknameClicked.Wire(menu, static (opened, avatar) => opened.Open(avatar));
        return dialog;
    }

    private static SceneObject Buttons() => Ui.Row(
            Ui.IconButton(Icons.Menu, "race_queue").OpensWindow(QueueWindow.Template),
            Ui.IconButton(Icons.Trophy, "leaderboard").OpensWindow(LeaderboardWindow.Template))
        .Pin(Alignment.TopLeft, 236, Theme.Padding);

    private static SceneObject Banner(DragRoomManager room, UINetDragRoomGeneralControler general)
    {
        var info = new UIRoomInfoPanel();
        room._onTrackUpdated.Wire(info, static (panel, metres) => panel.TrackLength = metres);
        room._onRoomNameUpdated.Wire(info, static (panel, name) => panel.RoomName = name);
        return Ui.Row(
                Ui.Column(
                    Ui.Literal("", TextStyle.Button).Verbatim().Out(out info._roomNameText),
                    Ui.Literal().Out(out general.inLineText)).Spaced(0).FillWidth(),
                Ui.Icon(Icons.Finish, Theme.Amber),
                Ui.Literal("", TextStyle.Amount).Out(out info._trackText))
            .Named("Banner").Padded(Theme.Padding, 0).OnPanel().Sized(BannerWidth, 52).Pin(Alignment.Top, 0, Theme.WideGap)
            .With(info);
    }
}
