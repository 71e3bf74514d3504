/*
 * Checks what players meet when rooms are spread over servers that share one backend: a purchase
 * follows the account from server to server, and a stopped server leaves the list while its
 * players land in the garage. Both tests start the backend first, since the room servers are built
 * from it, and then join the players through it. From the garage, UntilListed leaves the list
 * open, which ConnectTo and RowOf rely on. The two tests share constants but no servers.
 */
using System.Diagnostics;

namespace Kandimor.Journeys;

/// <summary>One backend and two room servers, each in a process and a data folder of its own, as on machines of their own.</summary>
public sealed class SeveralServersJourneys
{
    private const string MyVehicles = "NetworkManager.myVehicles";
    private const string Harbour = "Harbour";
    private const string Summit = "Summit";
    private const string Avatar = "character_rio";
    private const string Race = "DragRaceManager";

    /// <summary>How long the lists may name a server that has stopped, in seconds.</summary>
    private const float ListWithin = 15;
    private const string OwnX = "NetworkManager.MainVehicle.Position.X";
    private const string LostConnection = "The connection to the server was lost. (Error: TimedOut)";

    /// <summary>From the moment the server dies, as a player counts it.</summary>
    private static readonly TimeSpan GarageWithin = TimeSpan.FromSeconds(5);

    [Fact]
    public void APlayerSignedInOnceFindsWhatHeBoughtOnEitherServerAndAStoppedOneLeavesTheList()
    {
        using var backend = new SharedServer().ForRoomServers().Start();
        using var first = new SharedServer().RoomServerOf(backend, Harbour, "Lisbon").Start();
        using var second = new SharedServer().RoomServerOf(backend, Summit, "Madrid").Start();
        using var friend = backend.Join();
        using var player = backend.Join();

        friend.Play().UntilListed(Harbour, row => row is not null).ConnectTo(Harbour).Arrive("Lobby");
        // A missing row gives null, which is not "1", so the wait goes on until Harbour is listed
        // with the friend counted in it.
        player.Play().UntilListed(Harbour, row => row?[2] == "1");
        // Only name, region and players are compared, because the ping that follows them varies.
        Assert.Equal([Summit, "Madrid", "0"], player.RowOf(Summit)![..3]);
        player.Shot("servers-two-room-servers");
        player.Click("Change server").Expect(Summit).Wait(0.2f).Shot("servers-change-server");
        // The rows of this panel carry no ping, so the whole row can be compared; RowOf adds the
        // closing "Connect" itself.
        Assert.Equal([Harbour, "Lisbon", "1", "Connect"], player.RowOf(Harbour)!);

        player.ConnectTo(Harbour).Arrive("Lobby").Sighting(Avatar);
        player.Wait(0.5f).Shot("servers-first-lobby").Click("Back").Arrive("Garage");
        player.Click("Shop").Click("Sedan").Expect("Sedan/01").Click("Buy").Expect("Sedan · 1 of 2");

        // The car was bought after leaving Harbour, so finding it on Summit shows that it belongs
        // to the account and not to a server.
        player.UntilListed(Summit, row => row is not null).ConnectTo(Summit).Arrive("Lobby");
        player.Until<string>("NetworkManager.myCharacter", found => found != "null");
        player.Wait(1).Click("Freeway").Click("Enter").Do("click Slot+1/Dropdown").Click("Sedan/01").Click("Join");
        player.Do("scene Freeway").Until<int>($"{MyVehicles}.Count", count => count == 1);
        Assert.Equal("sedan", player.Arrive("Freeway").Get($"{MyVehicles}.0.itemId"));
        player.Shot("servers-bought-on-one-driven-on-another");
        player.Click("Back").Arrive("Lobby").Click("Back").Arrive("Garage");

        first.Stop();
        // The friend has stayed in Harbour's lobby since the start, so he is the one who loses his
        // connection.
        friend.Do("scene Garage").Expect(LostConnection);
        player.UntilListed(Harbour, row => row is null);
        Assert.NotNull(player.RowOf(Summit));
        player.Shot("servers-one-stopped");
    }

    [Fact]
    public void ARoomServerKilledDuringARaceSendsItsRacersToTheGarageSoonWithNothingLost()
    {
        using var backend = new SharedServer().ForRoomServers().Start();
        using var first = new SharedServer().RoomServerOf(backend, Harbour, "Lisbon").Start();
        using var second = new SharedServer().RoomServerOf(backend, Summit, "Madrid").Start();
        using Player one = backend.Join("--realtime"), two = backend.Join("--realtime");
        Parallel.ForEach([one, two], player =>
        {
            player.Play().UntilListed(Harbour, row => row is not null).ConnectTo(Harbour).Arrive("Lobby");
            player.Until<string>("NetworkManager.myCharacter", found => found != "null");
        });
        one.OpenDragRooms().Click("Create room").Do("click room_name/Input\ntype Sprint").Click("Next").Click("Join")
            .Arrive("Dragway");
        two.OpenDragRooms().Do("click Sprint/enter_room").Click("Join").Arrive("Dragway");
        Parallel.ForEach([one, two], player =>
        {
            player.Until<uint>("NetworkParkingManager.CurrentParkingId", id => id != 0);
            player.Wait(1);
        });
        // The racer with the smaller X becomes ann, who challenges: with one at 12 and two at 5,
        // ann is two.
        var (ann, bob) = one.Get<float>(OwnX) > two.Get<float>(OwnX) ? (two, one) : (one, two);
        ann.Click(bob.Get("BackendManager.DisplayName")).Wait(0.1f).Click("Challenge").Expect("Challenge sent to");
        bob.Expect("challenges you to a race").Click("Accept");
        Parallel.ForEach([ann, bob], racer =>
        {
            // Waits for the countdown to begin; a value still below zero would satisfy the next
            // wait at once, and the racers would press Enter too early.
            racer.Until<int>($"{Race}.countdownValue", count => count >= 0, withinSeconds: 60);
            racer.Do("key w down").Until<int>($"{Race}.countdownValue", count => count <= 0);
            racer.Do("key enter").Until<float>("CarBehavior.AbsSpeed", speed => speed > 30);
        });
        ann.Shot("servers-racing");
        // Taken in mid-race, before the server dies, for comparison at the end.
        var accounts = backend.Accounts();

        var killed = Stopwatch.StartNew();
        first.Stop();
        Parallel.ForEach([ann, bob], racer => racer.Do("key w up\nscene Garage").Expect(LostConnection));
        Assert.True(killed.Elapsed < GarageWithin, $"The racers took {killed.Elapsed.TotalSeconds:F1} s to be back in the garage.");
        ann.Shot("servers-killed-during-a-race");
        // The list's limit also counts from the kill, so the time already spent is taken off:
        // after 4 s, 11 s remain.
        ann.UntilListed(Harbour, row => row is null, withinSeconds: ListWithin - (float)killed.Elapsed.TotalSeconds);
        Assert.Equal(accounts, backend.Accounts());
    }
}
