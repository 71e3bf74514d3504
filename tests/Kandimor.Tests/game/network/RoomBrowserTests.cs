/*
 * Drives the room browser of the drag race entrance against the real server, from picking vehicles
 * to creating a room. The constructor goes online first, then enters through the entrance, and
 * only then builds the browser and gives it two frames. The tests call the browser's own handlers
 * in place of button clicks and read the result from the pickers, the manager or a second client's
 * room listing.
 */
using Game.Others;
using Game.Settings;
using Game.UI;
using Kandimor.Content;
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using UI;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Tests;

public sealed class RoomBrowserTests : OnlineTest
{
    private readonly NetworkManager _network;
    private readonly UIRoomList _browser;

    public RoomBrowserTests()
    {
        _network = GoOnline();
        new UIRoomEntrance { roomType = RoomTypes.DragRace }.EnterRoom();
        _browser = RoomBrowser.Template.Instantiate().FindBelow<UIRoomList>()!;
        RunFrames(2);
    }

    private UIVehicleSelector[] Pickers => _browser.roomInfoUI.Pickers;

    [Fact]
    public void EachSlotOffersWhatTheOneBeforeCanCarryAndARoomsLimitsEndWithIt()
    {
        var starter = Variables.OwnedVehicles[0];
        // A second owned vehicle that can carry the starter; without it the second picker would
        // never offer more than None.
        Variables.OwnedVehicles.Add(new VehicleData(
            "T", "Truck", isDrivable: true, Settings.GetVehicleByID("truck")!, "", [], null, starter.PreviewGenerator));
        // The player owns no coupe, so a room that allows only coupes leaves nothing to pick.
        _browser.EnterRoom("Limited", RoomAuthMethods.None, ["coupe"]);
        Assert.Equal(["None"], Pickers[0]._dropdown.Options);

        _browser.EnterRoom("Dragway", RoomAuthMethods.None, null);
        RunSeconds(1);
        Assert.Equal(starter, Pickers[0].SelectedVehicle);
        Assert.Equal(["None"], Pickers[1]._dropdown.Options);

        // The options are None, the starter and the truck, in the order of ownership, so 2 picks
        // the truck.
        Pickers[0]._dropdown.Value = 2;
        RunFrames(3);
        Assert.Equal(["None", starter.Name], Pickers[1]._dropdown.Options);
        _browser.ConfirmEnterRoom();
        Assert.Equal(["T", starter.InstanceId, null], _network.selectedVehicles);
        // The main vehicle is the starter in slot 1, not the truck in slot 0 that carries it.
        Assert.Equal(1, _network.mainVehicleIndex);
    }

    [Fact]
    public void ANewRoomNeedsALongEnoughNameAndPasswordWhichIsNeverStoredInTheClear()
    {
        _browser.EnterRoom("Limited", RoomAuthMethods.None, ["coupe"]);
        RunFrames(3);
        var form = _browser.roomCreationUI;
        (form.Restriction, form.SameVehicleOnly, form.Tracks) = (RoomCreationUI.Restrictions.Password, true, Tracks._804);
        // The first pair fails on its four-letter name and the second on its two-letter password.
        // Each failure queues one notification, and the third pair passes, hence the count of 2
        // below.
        foreach (var (name, password) in ((string, string)[])[("Duel", "s;cret"), ("Night run", "ab"), ("Night run", "s;cret")])
        {
            (form.RoomName, form.Password) = (name, password);
            _browser.ConfirmRoomCreation();
        }

        Assert.Equal(2, UINotificationManager.notificationsQueue.Count);
        var key = MyPlayerPrefs.GetRealKey("room_password");
        Assert.Equal(("s;cret", false), (Stores.Encrypted.Get(key), Stores.Plain.Has(key)));
        RunFrames(3);

        _browser.ConfirmEnterRoom();
        AwaitScene(SceneIndex.Dragway);
        var listing = Others.Join()
            .Ask(OperationCodes.GetRoomsList, new() { [ParameterCodes.RoomType] = (byte)RoomTypes.DragRace });
        var room = new NetworkManager.DragRoomInfo(listing.Parameters.Get<object?[][]>(ParameterCodes.RoomsInfo)![^1]);
        Assert.Equal(("Night run", RoomAuthMethods.Password, Tracks._804), (room.roomName, room.authMethod, room.track));
        // The coupe limit of the room looked at earlier does not reach the new one, whose list
        // holds the hatchback and two empty slots.
        Assert.Equal(["hatchback", null, null], room.allowedVehicles!);
    }
}
