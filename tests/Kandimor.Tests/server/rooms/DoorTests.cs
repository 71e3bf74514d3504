/*
 * Checks how players get into rooms and to their places in them: creating and listing rooms,
 * passwords and the limits on guessing, parking slots, the waiting line and the opening of further
 * lobbies. Most tests join several clients, act through one and look at the replies or events of
 * another. NewRoom supplies a valid request that tests alter, and DragRooms reads back the list of
 * drag race rooms. Where a limit matters, Server.Pass moves the clock to give permits back.
 */
using System.Net;
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Layouts;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

public sealed class DoorTests : RoomTest
{
    private const string Name = "Night Owls";
    private const string Password = "hoot";

    [Fact]
    public void ACreatedRoomTakesItsMakerInIsListedAndGoesWithItsLastMember()
    {
        var (maker, guest) = (Players.Join(), Players.Join());
        Assert.Equal(ReturnCode.Ok, maker.Ask(OperationCodes.CreateRoom, NewRoom()).Result);
        // The maker sent no request to enter; this reply comes as a result of creating the room.
        Assert.Equal(Name, maker.Reply(OperationCodes.EnterRoom).Parameters[RoomName]);

        // The fourth value is the number of players inside, 1 for the maker, and the last is the
        // list of allowed vehicles from NewRoom.
        object?[] listed = [Name, (byte)1, (byte)1, (short)1, (short)12, (short)0, (short)12, (byte)2, new[] { "coupe", null }];
        Assert.Equal(listed, DragRooms(guest)[^1]);
        // Name and password are right but the type is not, so a room is looked up within its type.
        Assert.Equal(ReturnCode.RoomNotFound, guest.Enter(RoomTypes.OpenWorld, Name, Password).Result);
        Assert.Equal(ReturnCode.Ok, guest.Enter(RoomTypes.DragRace, Name, Password).Result);

        guest.Arrive().AddVehicle(Players.Grant(guest, "coupe"));
        var van = RoomClient.NewItem(ItemTypes.Vehicle, Players.Grant(maker, "van"));
        // The maker owns the van, but the room allows "coupe" and not "van", so owning it is not
        // enough.
        Assert.Equal(ReturnCode.ItemAccessDenied, maker.Ask(OperationCodes.AddItem, van).Result);

        maker.Enter(RoomTypes.Lobby);
        guest.Enter(RoomTypes.Lobby);
        // With both members back in the lobby the created room is gone, and the permanent dragway
        // is the single row left.
        Assert.Equal(RoomProtocol.DragwayRoom, Assert.Single(DragRooms(guest))[0]);
    }

    /// <summary>
    /// Each row replaces one entry of an otherwise valid request, so the expected code can come
    /// from that entry alone.
    /// </summary>
    [Theory]
    [InlineData(RoomName, "dragway", ReturnCode.RoomNameAlreadyExists)]
    [InlineData(RoomName, "<b>Owls", ReturnCode.InvalidOperationParameter)]
    [InlineData(RoomName, "Big shit", ReturnCode.InvalidOperationParameter)]
    [InlineData(RoomPassword, "ab", ReturnCode.InvalidOperationParameter)]
    [InlineData(AuthMethod, (byte)RoomAuthMethods.TeamOnly, ReturnCode.InvalidOperationParameter)]
    [InlineData(SelectedTrack, (byte)3, ReturnCode.InvalidOperationParameter)]
    [InlineData(RoomType, (byte)RoomTypes.Workshop, ReturnCode.RoomTypeNotFound)]
    public void ARoomThatBreaksARuleIsNotMade(ParameterCodes key, object value, ReturnCode expected) =>
        Assert.Equal(expected, Players.Join().Ask(OperationCodes.CreateRoom, new(NewRoom()) { [key] = value }).Result);

    [Fact]
    public void GuessesAndCreationsRunOutAndConnectingAgainDoesNotRestoreThem()
    {
        var (maker, guesser) = (Players.Join(), Players.Join());
        // A room goes when its last member leaves, and creating one moves the maker into it. Name
        // therefore has to be the last that succeeds: the fourth is refused, so the maker stays
        // and the room is there to be guessed at.
        string[] names = ["Room A", "Room B", Name, "Room D"];
        ReturnCode[] creations = [.. names.Select(name => maker.Ask(OperationCodes.CreateRoom, NewRoom(name)).Result)];
        Assert.Equal([ReturnCode.Ok, ReturnCode.Ok, ReturnCode.Ok, ReturnCode.TooManyRequests], creations);

        for (var guess = 0; guess < 5; guess++)
            Assert.Equal(ReturnCode.WrongRoomPassword, guesser.Enter(RoomTypes.DragRace, Name, $"guess {guess}").Result);
        // Same account on a new connection: the five wrong guesses still count, and even the right
        // password is refused.
        guesser = Players.Connect(guesser.Account);
        guesser.Authenticate();
        Assert.Equal(ReturnCode.TooManyRequests, guesser.Enter(RoomTypes.DragRace, Name, Password).Result);

        Server.Pass(10);
        guesser.Events();
        Assert.Equal(ReturnCode.Ok, guesser.Enter(RoomTypes.DragRace, Name, Password).Result);
    }

    [Fact]
    public void TheDragwayParksEachPlayerInTheNearestFreeSlotAndHoldsNoMoreThanItCanPark()
    {
        var layout = RoomLayouts.Dragway;
        // One driver per slot fills the room, so the next player finds no space.
        RoomClient[] drivers = [.. layout.Slots.Select(_ => Players.Join(RoomTypes.DragRace))];
        Assert.Equal(ReturnCode.NoSpaceInRoom, Players.Join().Enter(RoomTypes.DragRace, RoomProtocol.DragwayRoom).Result);

        // All three ask from the same spot, just beside the third slot on the side of the fourth.
        // The first gets 3, the second the next nearest, 4, and the third 2.
        var nearTheThird = new ParameterMap { [Position] = layout.Slots[2].Position + Vector3.UnitX };
        Assert.Equal([3u, 4u, 2u], drivers[..3].Select(driver => driver.Ask(OperationCodes.RequestParkingSlot, nearTheThird))
            .Select(reply => reply.Parameters.Get<uint>(ParkingSlotIndex)).ToArray());

        // One slot is freed by a request and another by leaving the room. Slots 3 and 4 are thus
        // free again, and the last news lists 2 alone.
        drivers[0].Send(OperationCodes.ReleaseParkingSlot);
        drivers[0].Events();
        drivers[1].Enter(RoomTypes.Lobby);
        Assert.Equal([2u], drivers[^1].Events(EventCodes.ParkingSpacesModified)[^1].Parameters.Get<uint[]>(ParkingSpaces)!);
    }

    [Fact]
    public void NobodyIsParkedUnderATrailerWhileThereIsRoomElsewhere()
    {
        var (hauler, driver) = (Players.Join(RoomTypes.Meeting).Arrive(), Players.Join(RoomTypes.Meeting));
        var (van, slots) = (Players.Grant(hauler, "van"), RoomLayouts.Parking.Slots);
        hauler.AddVehicle(van);
        // The trailer names the van as its parent, so the van has to be added first.
        hauler.AddVehicle(Players.Grant(hauler, "trailer"), parent: van);
        hauler.Ask(OperationCodes.RequestParkingSlot, new() { [Position] = slots[2].Position });

        var given = driver.Ask(OperationCodes.RequestParkingSlot, new() { [Position] = slots[1].Position });
        // The van stands in slots[2] and its trailer reaches over slots[1], so the driver must be
        // given neither, though slots[1] is the nearest to the position asked for.
        Assert.DoesNotContain(given.Parameters.Get<uint>(ParkingSlotIndex), (uint[])[0, slots[1].Id, slots[2].Id]);
    }

    [Fact]
    public void TheWaitingLineKeepsEachBehindTheVehicleInFrontUntilThatParksOrDawdles()
    {
        var (start, end) = (RoomLayouts.Parking.WaitingLine!.Start.X, RoomLayouts.Parking.WaitingLine.End.X);
        RoomClient[] queue = [.. Enumerable.Range(0, 3).Select(_ => Players.Join(RoomTypes.Meeting))];
        // With nobody in front, the first in line is moved along until it is past the end.
        AwaitHead(0, x => x > end + 4);
        var car = queue[0].Arrive().Account.Vehicle;
        queue[0].AddVehicle(car);
        // Discards older news, so that the next event shows where the second stands now: still at
        // the start, as the car in front has not moved on.
        queue[1].Events(EventCodes.WaitingLineInfo);
        Assert.Equal(start, queue[1].Event(EventCodes.WaitingLineInfo)[Position]);

        var body = new WireBounds(Vector3.Zero, new Vector3(4));
        queue[0].Update(car, new() { [Kandimor.NetworkV2.Common.ParameterCodes.Bounds] = body });
        // The car is now 10 past the start, and the second may follow to somewhere between 3 and 8
        // past it, which keeps a gap behind the car.
        queue[0].Update(car, new() { [Position] = new Vector3(start + 10, 0, 0), [Velocity] = 2f });
        AwaitHead(1, x => x > start + 3 && x < start + 8);
        // Parking takes the first out of the line, and the second can go on to the end.
        queue[0].Ask(OperationCodes.RequestParkingSlot, new() { [Position] = Vector3.Zero });
        AwaitHead(1, x => x > end + 4);
        // The third has stayed at the start all along, because the second has neither parked nor
        // run out of time.
        Assert.All(queue[2].Events(EventCodes.WaitingLineInfo), news => Assert.Equal(start, news.Parameters[Position]));

        // The second never parks; after 21 s it no longer holds up the third.
        Server.Pass(21);
        AwaitHead(2, x => x > end + 4);

        // Reads news until one fits, passing over the positions on the way there.
        void AwaitHead(int place, Predicate<float> fits) =>
            RoomClient.WaitUntil(() => fits(queue[place].Event(EventCodes.WaitingLineInfo).Get<float>(Position)));
    }

    [Fact]
    public void WrongPasswordsRunOutPerAccountPerAddressAndPerRoomWhoeverSendsThem()
    {
        // An account's first wrong guess at a room is charged to FirstWrongPasswordsPerRoom and
        // its later ones to WrongPasswordsPerRoom. Here that is 3 per 45 s and 1 per 60 s, beside
        // 2 per account and 3 per address.
        var rules = Server.Settings.Limits.Rooms;
        (rules.WrongPasswords, rules.WrongPasswordsPerAddress) = (new(2, 60), new(3, 60));
        (rules.WrongPasswordsPerRoom, rules.FirstWrongPasswordsPerRoom) = (new(1, 60), new(3, 45));
        var maker = Players.Join();
        Assert.Equal(ReturnCode.Ok, maker.Ask(OperationCodes.CreateRoom, NewRoom()).Result);
        using var elsewhere = new LossyRelay(Server.RoomPort, TimeSpan.Zero, loss: 0, IPAddress.Parse("127.0.0.2"));
        using var further = new LossyRelay(Server.RoomPort, TimeSpan.Zero, loss: 0, IPAddress.Parse("127.0.0.3"));
        var (first, second, neighbour, stranger) =
            (Players.Join(), Players.Join(), Players.Join(port: elsewhere.Port), Players.Join(port: further.Port));

        ReturnCode[] Guesses(RoomClient guesser, params string[] passwords) =>
            [.. passwords.Select(password => guesser.Enter(RoomTypes.DragRace, Name, password).Result)];
        const ReturnCode Wrong = ReturnCode.WrongRoomPassword, Refused = ReturnCode.TooManyRequests;
        // "a" takes a first guess and "b" the room's single later one. The account's two are then
        // spent, so the right password is refused.
        Assert.Equal([Wrong, Wrong, Refused], Guesses(first, "a", "b", Password));
        // "c" is the second first guess and the third wrong one from this address, which is now
        // used up.
        Assert.Equal([Wrong, Refused], Guesses(second, "c", Password));
        // "d" comes from another address and takes the last first guess; a further try would need
        // the room's later guess, which "b" took.
        Assert.Equal([Wrong, Refused], Guesses(neighbour, "d", Password));
        // This account and address have made no mistake, yet no first guess is left at this room.
        Assert.Equal([Refused], Guesses(stranger, Password));

        Assert.Equal(ReturnCode.Ok, second.Ask(OperationCodes.CreateRoom, NewRoom("Other Room")).Result);
        // Another room has its own budgets, so here the stranger's guess is judged and found
        // wrong.
        Assert.Equal(Wrong, stranger.Enter(RoomTypes.DragRace, "Other Room", "e").Result);
        // First guesses return at 45 / 3 = 15 s each, so one is back. The stranger's mistake was
        // at the other room, so this still counts as a first try here.
        Server.Pass(15);
        stranger.Events();
        Assert.Equal([ReturnCode.Ok], Guesses(stranger, Password));
    }

    /// <summary>Guessers that keep guessing spend the room's guesses, but not those of the friends who have not guessed.</summary>
    [Fact]
    public void AFriendWhoHasNotGuessedWrongGetsInWhileACrowdSpendsTheRoomsGuesses()
    {
        var rules = Server.Settings.Limits.Rooms;
        (rules.WrongPasswordsPerRoom, rules.FirstWrongPasswordsPerRoom) = (new(2, 60), new(3, 60));
        var maker = Players.Join();
        Assert.Equal(ReturnCode.Ok, maker.Ask(OperationCodes.CreateRoom, NewRoom()).Result);
        var (one, two, friend, stranger, late) = (Players.Join(), Players.Join(), Players.Join(), Players.Join(), Players.Join());

        ReturnCode[] Guesses(RoomClient guesser, params string[] passwords) =>
            [.. passwords.Select(password => guesser.Enter(RoomTypes.DragRace, Name, password).Result)];
        const ReturnCode Wrong = ReturnCode.WrongRoomPassword, Refused = ReturnCode.TooManyRequests;
        // "a" takes one of three first guesses, "b" one of two later ones.
        Assert.Equal([Wrong, Wrong], Guesses(one, "a", "b"));
        // "c" and "d" do the same, which spends the later guesses, so the right password is
        // refused on the third try.
        Assert.Equal([Wrong, Wrong, Refused], Guesses(two, "c", "d", Password));
        // One first guess is left, which lets the friend try. A right password does not use it up,
        // since the stranger's "e" can still be judged afterwards.
        Assert.Equal([ReturnCode.Ok], Guesses(friend, Password));

        // First guesses have a budget of their own, which fresh accounts can spend.
        Assert.Equal([Wrong, Refused], Guesses(stranger, "e", Password));
        Assert.Equal([Refused], Guesses(late, Password));
    }

    [Fact]
    public void AFullLobbyOpensAnother()
    {
        RoomClient[] guests = [.. Enumerable.Range(0, 21).Select(_ => Players.Join())];
        var lobbies = guests[0].Ask(OperationCodes.GetRoomsList, new() { [RoomType] = (byte)RoomTypes.Lobby });
        // The fourth value of a row is its player count: 20 fill the first lobby and the 21st
        // player is alone in the second.
        Assert.Equal([20, 1], lobbies.Parameters.Get<object?[][]>(RoomsInfo)!.Select(row => (short)row[3]!).ToArray());
    }

    /// <summary>
    /// Builds a new map on each call, so a test can replace an entry without changing another's
    /// request. AddressLimitTests uses it too.
    /// </summary>
    internal static ParameterMap NewRoom(string name = Name) => new()
    {
        [RoomType] = (byte)RoomTypes.DragRace,
        [RoomName] = name,
        [AuthMethod] = (byte)RoomAuthMethods.Password,
        [RoomPassword] = Password,
        [SelectedTrack] = (byte)Tracks._804,
        [AllowedVehicles] = new[] { "coupe", null },
    };

    /// <summary>
    /// Returns one array per room, its values found by position, with the name first.
    /// </summary>
    private static object?[][] DragRooms(RoomClient client) =>
        client.Ask(OperationCodes.GetRoomsList, new() { [RoomType] = (byte)RoomTypes.DragRace })
            .Parameters.Get<object?[][]>(RoomsInfo)!;
}
