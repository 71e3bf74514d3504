/*
 * Runs the client's NetworkManager against the test server: entering and creating rooms, losing
 * the connection, blocked and ignored players, and the traffic of items. GoOnline supplies a
 * connected manager and Others adds more clients to the same server. Replies arrive over later
 * frames, so the tests collect them through the manager's events and step frames until enough have
 * come or a scene has loaded. Some tests then read the log, which TakeLog empties, so an early
 * call discards what went before.
 */
using Game.Managers;
using Game.Settings;
using Game.UI;
using Kandimor.Content;
using Kandimor.Content.Scenes;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using Kandimor.Server;
using Kandimor.Services.Realtime;
using static Kandimor.NetworkV2.Client.NetworkManager;

namespace Kandimor.Tests;

public sealed class NetworkManagerTests : OnlineTest
{
    [Fact]
    public void EveryAnswerToAnEntryOrACreationIsReportedAndNoSecretIsLogged()
    {
        var manager = GoOnline();
        // Operations are logged at this level, which the check for secrets at the end depends on.
        manager.Settings.debugLevel = PeerLogLevel.All;
        // One list takes the results of three events, so the order between them is checked as
        // well.
        List<object> results = [];
        manager.onOpEnterRoomEvent += result => results.Add(result);
        manager.onOpCreateRoomEvent += result => results.Add(result);
        manager.onGetRoomsListEvent += rooms => results.Add((rooms[^1].roomName, ((DragRoomInfo)rooms[^1]).track));

        var room = new CreateDragRoomInfo
        {
            roomType = RoomTypes.DragRace,
            roomName = "Night Owls",
            authMethod = RoomAuthMethods.Password,
            roomPassword = "hoot",
        };
        manager.opCreateRoom(room);
        // The first creation gives two results, as its maker also enters the room. This second one
        // is refused because the name is taken.
        manager.opCreateRoom(room);
        // Two lists are requested, but a single list result is expected, and it has to be the drag
        // race one.
        manager.opGetRoomsList(RoomTypes.Workshop);
        manager.opGetRoomsList(RoomTypes.DragRace);
        manager.opEnterRoom(RoomTypes.DragRace, "Night Owls", "toot");
        manager.opEnterRoom(RoomTypes.DragRace, "Nowhere", null);
        manager.opEnterRoom(RoomTypes.DragRace, new string('x', 300), null);
        // The session token is sent once more while logging is on, so the log has a chance to show
        // it.
        manager.opAuthenticateSession(Variables.SessionToken.Value);
        RunUntil(() => results.Count >= 7);
        manager.Settings.debugLevel = PeerLogLevel.Warning;

        Assert.Equal(
            [
                CreateRoomResults.Ok, EnterRoomResults.Ok, CreateRoomResults.NameAlreadyExist, ("Night Owls", Tracks._201),
                EnterRoomResults.WrongRoomPassword, EnterRoomResults.RoomNotFound, EnterRoomResults.Error,
            ],
            results);
        AwaitScene(SceneIndex.Dragway);
        var log = string.Join('\n', TakeLog());
        // This proves that operations were logged at all; without it the next check would also
        // pass on an empty log.
        Assert.Contains("Sending operation, Code: CreateRoom", log);
        Assert.DoesNotMatch($"hoot|toot|{Variables.SessionToken.Value}", log);
    }

    [Fact]
    public void AConnectionLostDuringARoomChangeStillLeadsBackToTheGarage()
    {
        var wayBack = new SceneObject().With(NetworkObjects.WayBack()).Spawn();
        // The object must outlive the scene changes, since it has to act after the one in which it
        // was spawned.
        wayBack.MakePersistent();
        GoOnline().opEnterRoom(RoomTypes.Meeting, null, null);
        // The room is entered in name while its scene may still be loading, and that is the moment
        // at which the server stops.
        RunUntil(() => RoomManager.roomName == RoomProtocol.ParkingRoom);
        Assert.False(Spawn(new NetworkDisabled()).Object.Active);

        Server.Stop();
        AwaitScene(SceneIndex.Garage);
        Assert.Equal(["The connection to the server was lost. (Error: ServerClosed)"], Toasts);
        // The two components mirror each other: NetworkDisabled switches its object off while
        // online, and NetworkEnabled does so once the connection is gone.
        Assert.False(Spawn(new NetworkEnabled()).Object.Active);
    }

    [Fact]
    public void EachStandingRoomOpensItsSceneByNameWithoutAWarning()
    {
        var manager = GoOnline();
        // Whatever was logged while going online is discarded, so that just the room changes are
        // judged.
        TakeLog();
        (RoomTypes Type, string Name, int Scene)[] rooms =
        [
            (RoomTypes.OpenWorld, RoomProtocol.FreewayRoom, SceneIndex.Freeway),
            (RoomTypes.DragRace, RoomProtocol.DragwayRoom, SceneIndex.Dragway),
            (RoomTypes.Meeting, RoomProtocol.ParkingRoom, SceneIndex.Parking),
        ];
        foreach (var (type, name, scene) in rooms)
        {
            manager.opEnterRoom(type, name, null);
            AwaitScene(scene);
            Assert.Equal(name, RoomManager.roomName);
        }

        Assert.Empty(TakeLog(LogSeverity.Warning));
    }

    [Fact]
    public void ABlockedPlayerIsToldSoAndStaysOutside()
    {
        // The ban has to be in place before the manager is spawned, because authentication follows
        // from that.
        Server.Settings.Bans[BackendManager.PlayerId] = new ServerSettings.Ban("cheating");
        NetworkObjects.Manager(out var manager).Spawn();
        // Null means that no answer has come yet, which keeps waiting apart from a refusal.
        bool? accepted = null;
        manager.onAuthenticationResult += result => accepted = result;
        RunUntil(() => accepted is not null);

        // The backend gives a blocked player no room ticket, and so no key to connect with.
        Assert.Equal((false, false), (accepted, manager.Peer.IsConnected));
        Assert.Equal([Language.GetString("blocked_from_multiplayer")], Toasts);
    }

    [Fact]
    public void AnIgnoredPlayerIsNotHeardAndStaysIgnoredWhateverTheNickname()
    {
        var (bore, friend) = (Others.Join(), Others.Join());
        var first = GoOnline();
        // The semicolon in the nickname tests that the stored list can be read back whatever a
        // name contains.
        first.IgnorePlayer(bore.Id, "semi;colon");
        first.IgnorePlayer(BackendManager.PlayerId, "me");
        // The first manager is destroyed and the scene reloaded, so the next one has to get its
        // list from storage. The player's own id was also passed in, but must not appear there.
        first.Object.DestroyNow();
        SceneDirector.Load(SceneIndex.Garage);
        AwaitScene(SceneIndex.Garage);

        var manager = GoOnline();
        Assert.Equal([new(bore.Id, "semi;colon")], manager.ignoredPlayers.ToArray());
        List<string> heard = [];
        manager.onChatMessageReceivedEvent += (type, text, _, sender, _, _, _) => heard.Add($"{type} {sender} {text}");
        bore.Say("blah");
        // The friend's copy shows that the room has relayed the first line. It was therefore sent
        // before the second, and would come first in the list if it were heard.
        friend.Event(EventCodes.ChatMessage);
        friend.Say("hi");
        RunUntil(() => heard.Count > 0);
        Assert.Equal([$"Global {friend.Id} hi"], heard);
    }

    [Fact]
    public void ItemsComeFromTheServerSendLessWhileStillAndGoWithTheRoom()
    {
        var other = Others.Join().Arrive(3);
        var manager = GoOnline(adjusted => adjusted._characterPrefab = new Template(new SceneObject().With(new NetworkItem())));
        // The avatar is added in answer to the new interest area, because it needs that area's id
        // to attach to it.
        manager.onInterestAreaAddedEvent += area => manager.opAddItem(
            ItemTypes.Character, BackendManager.PlayerId, "rio", Vector3.UnitY, attatchedInterestAreaId: area.interestAreaId);
        manager.opAddInterestArea(Vector3.Zero);
        RunUntil(() => manager.NetworkItems.GetValueOrDefault(other.Id) is { FullyInitialized: true });

        var mine = manager.NetworkItems[Assert.Single(manager.OwnedItemsIds)];
        RunUntil(() => manager.NetworkItems[other.Id].Position.X == 3);
        // The area was created at zero but is attached to the avatar, so it must have moved to the
        // avatar's position.
        Assert.Equal(Vector3.UnitY, manager.interestAreas[manager.mainInterestArea].Position);
        // Half a minute of movement gives up to 151 updates, about five a second.
        Assert.InRange(UpdatesInHalfAMinute(step: 0.01f), 135, 151);
        // Ten seconds at rest let the sending slow down before counting; after that about one
        // update in two seconds remains.
        RunSeconds(10);
        Assert.InRange(UpdatesInHalfAMinute(step: 0), 14, 16);

        manager.opEnterRoom(RoomTypes.OpenWorld, null, null);
        AwaitScene(SceneIndex.Freeway);
        // The static list of items is checked too, since entries left there would outlast the
        // room.
        Assert.Equal((0, 0, 0), (manager.NetworkItems.Count, manager.interestAreas.Count, NetworkItem.items.Count));

        int UpdatesInHalfAMinute(float step)
        {
            manager.Settings.debugLevel = PeerLogLevel.Info;
            TakeLog();
            // Thirty seconds of 60 frames each; the avatar moves by the step before every frame,
            // and a step of 0 keeps it still.
            for (var frame = 0; frame < 30 * 60; frame++)
            {
                mine.LocalPosition += new Vector3(step, 0, 0);
                RunFrames();
            }

            manager.Settings.debugLevel = PeerLogLevel.Warning;
            return TakeLog().Count(line => line.Contains("Code: UpdateItem"));
        }
    }

    private static string[] Toasts => [.. UINotificationManager.notificationsQueue.Select(toast => toast.text)];
}
