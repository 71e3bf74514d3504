/*
 * Follows one vehicle through the freeway: it arrives in a parking slot, leaves it and asks for
 * one again. The scene's OpenWorldManager and NetworkParkingManager must agree on the slot, and
 * since their state depends on the server's messages, the test runs frames until each change has
 * arrived.
 */
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Tests;

/// <summary>The real room scenes, against the real server.</summary>
public sealed class RoomSceneTests : OnlineTest
{
    public RoomSceneTests()
    {
        // These replace the empty scenes that the base constructor registered, and must be in
        // place before GoOnline loads the lobby.
        SceneDirector.Register(new SceneDefinition(SceneIndex.Lobby, "Lobby", LobbyScene.Build));
        SceneDirector.Register(new SceneDefinition(SceneIndex.Freeway, "Freeway", FreewayScene.Build));
    }

    [Fact]
    public void TheFreewayKnowsTheSlotThatTheServerGaveUntilTheVehiclePullsOut()
    {
        var manager = GoOnline();
        manager.selectedVehicles[0] = Content.Variables.OwnedVehicles[0].InstanceId;
        manager.opEnterRoom(RoomTypes.OpenWorld, null, null);
        RunUntil(() => NetworkManager.GetActiveVehicle() is not null);

        var (road, parking) = (OpenWorldManager.instance!, SceneDirector.Find<NetworkParkingManager>()!);
        Assert.Equal(parking.CurrentParkingId, road.currentParkingSlot);
        Assert.False(road.CanPark());
        Assert.NotNull(road.firstVehicle!.Target.Find<PrimaryVehicle>());
        RunUntil(() => parking.UsedParkingSlots.Count == 1);

        // A jump of 50 units takes the vehicle out of its slot, and must not show up as speed in
        // the check below.
        road.firstVehicle.Target.Position += Vector3.UnitX * 50;
        RunUntil(() => parking.UsedParkingSlots.Count == 0);
        Assert.True(road.CanPark());
        Assert.InRange(road.firstVehicle.velocity, -1, 1);

        // While the first request waits for the server, a second one completes at once instead of
        // queueing.
        var (request, second) = (parking.RequestParkingSlot(Vector3.Zero), parking.RequestParkingSlot(Vector3.Zero));
        Assert.True(second.IsCompleted && !request.IsCompleted);
        RunUntil(() => request.IsCompleted);
        Assert.Equal(0, road.firstVehicle.Position.X, tolerance: 0.1f);
        TakeLog();
    }
}
