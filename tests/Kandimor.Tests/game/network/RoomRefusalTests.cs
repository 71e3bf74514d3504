using Game.Settings;
using Game.UI;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Tests;

/// <summary>Rooms that let a player enter only once a minute.</summary>
public sealed class RoomRefusalTests() : OnlineTest("""{ "limits": { "rooms": { "roomEntries": { "permits": 1, "seconds": 60 } } } }""")
{
    [Fact]
    public void AWayBackToTheLobbyThatTheRoomsRefuseSaysWhy()
    {
        var network = GoOnline();
        UINotificationManager.notificationsQueue.Clear();
        network.opEnterRoom(RoomTypes.Lobby, null, null);
        RunUntil(() => UINotificationManager.notificationsQueue.Count > 0);
        Assert.Equal(Language.GetString("net_too_many_requests"), UINotificationManager.notificationsQueue[0].text);
    }
}
