/*
 * Takes the local player through a match in an online drag room, up to the loss of the vehicle.
 * The constructor registers the scenes, goes online, creates a room and waits until the player is
 * parked there, and then starts to note the log. List plays the server by handing the network
 * manager a changed queue, and Sent looks in the noted lines for the status that the client
 * reported back.
 */
using Game.Managers;
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using Kandimor.Services.Realtime;
using static Kandimor.NetworkV2.Common.DragRaceMatchStatus;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

/// <summary>The local player's match in the real Dragway, with the queue told by the test as a server would tell it.</summary>
public sealed class DragRoomTests : OnlineTest
{
    private readonly NetworkManager _network;
    /// <summary>
    /// Grows through the whole test, so Sent tells whether a status was reported at any time so
    /// far, not whether it was the latest.
    /// </summary>
    private readonly List<string> _sent = [];

    public DragRoomTests()
    {
        SceneDirector.Register(new SceneDefinition(SceneIndex.Dragway, "Dragway", DragwayScene.Build));
        SceneDirector.Register(new SceneDefinition(SceneIndex.DragRoomTrack, "DragRoomTrack", DragRoom.TrackScene));
        SceneDirector.Register(new SceneDefinition(SceneIndex.DragRoomRace, "DragRoomRace", DragRoom.RaceScene));
        _network = GoOnline();
        _network.selectedVehicles[0] = Content.Variables.OwnedVehicles[0].InstanceId;
        _network.opCreateRoom(new NetworkManager.CreateDragRoomInfo { roomType = RoomTypes.DragRace, roomName = "Strip" });
        AwaitScene(SceneIndex.Dragway);
        RunUntil(() => SceneDirector.Find<NetworkParkingManager>() is { CurrentParkingId: > 0 } && _network.MainVehicle?.Vehicle is not null);
        RunSeconds(1);
        // Sent reads the client's operations from the log, so the level must let them through.
        // Dispose sets it back to Warning.
        _network.Settings.debugLevel = PeerLogLevel.All;
        Log.Written += Note;
    }

    private static string Me => BackendManager.PlayerId;

    [Fact]
    public void TheCountdownWaitsForTheLocalRacerAndALostVehicleGivesTheRoomBack()
    {
        var room = DragRoomManager.Singleton!;
        List(Loading, Loading);
        RunUntil(() => Sent(Positioned));
        // The rival is ready but the local racer is listed as disconnected, so two seconds pass
        // without a countdown.
        List(Disconnected, Positioned);
        RunSeconds(2);
        Assert.Equal(DragRaceManager.Status.Positioned, DragRaceManager.CurrentStatus);

        // With the roles swapped, the local racer's own Positioned is enough to start the
        // countdown.
        List(Positioned, Disconnected);
        RunUntil(() => DragRaceManager.CurrentStatus == DragRaceManager.Status.Countdown);
        Assert.True(room.IsRacing);
        _network.MainVehicle!.Object.Destroy();
        RunUntil(() => Sent(Continued));

        Assert.False(room.IsRacing);
        Assert.Equal(DragRaceManager.Status.Loading, DragRaceManager.CurrentStatus);
        Assert.All(room.objects2DisableOnRace, shown => Assert.True(shown.Active));
        TakeLog();
    }

    public override void Dispose()
    {
        // Without this the log would go on calling a finished test.
        Log.Written -= Note;
        _network.Settings.debugLevel = PeerLogLevel.Warning;
        base.Dispose();
    }

    private void Note(LogSeverity severity, string line)
    {
        if (line.StartsWith("Sending operation, Code: UpdateMatchStatus", StringComparison.Ordinal))
            _sent.Add(line);
    }

    /// <summary>
    /// Relies on the status being the last parameter in the line. The equals sign before the number
    /// keeps a status of 3 from matching 13.
    /// </summary>
    private bool Sent(DragRaceMatchStatus status) => _sent.Exists(line => line.EndsWith($"={(byte)status}}}", StringComparison.Ordinal));

    private void List(DragRaceMatchStatus mine, DragRaceMatchStatus theirs) => _network.OnEvent(new RoomEvent(
        EventCodes.MatchesModified,
        new()
        {
            [Matches] = new[]
            {
                new ParameterMap
                {
                    // The three arrays run in parallel: index 0 is the local player and index 1
                    // the rival.
                    [PlayerId] = new[] { Me, "rival" },
                    [Nickname] = new[] { new[] { "", "", "Me" }, new[] { "", "", "Rival" } },
                    [MatchStatus] = new[] { (byte)mine, (byte)theirs },
                },
            },
        }));
}
