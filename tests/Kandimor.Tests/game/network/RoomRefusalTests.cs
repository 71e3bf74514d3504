/*
 * Checks what the player is told when the server refuses a request for coming too soon, and that
 * the browser recovers by itself. Both tests first use up the single permit, so that the next
 * request of the same kind is the one refused.
 */
using Game.Settings;
using Game.UI;
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Common;
using UI;

namespace Kandimor.Tests;

/// <summary>Rooms that let a player enter only once a minute, and list rooms once in two seconds.</summary>
public sealed class RoomRefusalTests() : OnlineTest(
    """{ "limits": { "rooms": { "roomEntries": { "permits": 1, "seconds": 60 }, "roomListings": { "permits": 1, "seconds": 2 } } } }""")
{
    private static string Told => Language.GetString("net_too_many_requests");

    [Fact]
    public void AWayBackToTheLobbyThatTheRoomsRefuseSaysWhy()
    {
        var network = GoOnline();
        UINotificationManager.notificationsQueue.Clear();
        // GoOnline has already entered the lobby, which spent the only entry of the minute.
        network.opEnterRoom(RoomTypes.Lobby, null, null);
        RunUntil(() => UINotificationManager.notificationsQueue.Count > 0);
        Assert.Equal(Told, UINotificationManager.notificationsQueue[0].text);
    }

    [Fact]
    public void ABrowserWhoseListWasRefusedSaysSoOnceAndAsksAgainUntilItFillsItself()
    {
        var (network, lists) = (GoOnline(), 0);
        network.onGetRoomsListEvent += _ => lists++;
        network.opGetRoomsList(RoomTypes.DragRace);
        // The listing must have been answered before the browser opens, so that the browser's own
        // request falls within the same two seconds.
        RunUntil(() => lists == 1);
        new UIRoomEntrance { roomType = RoomTypes.DragRace }.EnterRoom();
        var browser = RoomBrowser.Template.Instantiate().FindBelow<UIRoomList>()!;
        RunUntil(() => UINotificationManager.notificationsQueue.Any(toast => toast.text == Told));
        Assert.Empty(browser.mainUI.content.Children);

        RunUntil(() => browser.mainUI.content.Children.Count > 0);
        // Later attempts may be refused too, but they must not add a second toast.
        Assert.Single(UINotificationManager.notificationsQueue, toast => toast.text == Told);
    }
}
