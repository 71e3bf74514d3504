/*
 * Answers the three operations on the room directory: listing, entering and creating. A handler
 * refuses by throwing a Denial, and a client is moved only once all its checks have passed. Enter
 * finds the room through Destination, then tests its lock and its space. Create builds the room
 * from checked parameters, adds it to the directory and moves its creator in.
 */
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Catalogue;

namespace Kandimor.Server.Rooms;

/// <summary>Lists, enters and creates rooms. Its limits go by account and by address, so connecting again lifts none.</summary>
internal sealed class DoorHandler : IRoomHandler
{
    public void Map(RoomService service)
    {
        service.On(OperationCodes.GetRoomsList, List);
        service.On(OperationCodes.EnterRoom, Enter);
        service.On(OperationCodes.CreateRoom, Create);
    }

    private static RoomKind? KindOf(Request request) => RoomKind.Of((RoomTypes)request.Get<byte>(ParameterCodes.RoomType));

    private static Room Destination(Request request)
    {
        var (rooms, kind) = (request.Service.Rooms, KindOf(request) ?? throw new Denial(ReturnCode.RoomNotFound));
        // Without a name, any open room of the kind that has a place will do.
        if (request.Find<string>(ParameterCodes.RoomName) is not { Length: > 0 } name)
            return rooms.Pick(kind) ?? throw new Denial(ReturnCode.NoSpaceInRoom);

        // Names are unique across all kinds, so there is at most one match. A room of another kind
        // is answered as if it did not exist.
        return rooms.Named(name) is { } room && room.Kind == kind ? room : throw new Denial(ReturnCode.RoomNotFound);
    }

    private static string NameOf(Request request)
    {
        var name = request.Get<string>(ParameterCodes.RoomName);
        CensorshipFilter.FilterMessage(name, out var hasSwearWord, FilterModes.None);
        Denial.UnlessValid(
            name.Length <= RoomProtocol.LongestRoomName && Utils.CheckName(name, out _) && !hasSwearWord,
            ParameterCodes.RoomName);
        // The length limit above counts surrounding blanks, which go only here. The room and the
        // uniqueness check in Create see the trimmed name.
        return name.Trim();
    }

    /// <summary>
    /// A password that is missing or outside the length range, or a team lock asked for by a player
    /// without a team, falls through to the last arm and is refused.
    /// </summary>
    private static RoomLock LockOf(Request request) =>
        (request.GetEnum<RoomAuthMethods>(ParameterCodes.AuthMethod), request.Find<string>(ParameterCodes.RoomPassword)) switch
        {
            (RoomAuthMethods.None, _) => RoomLock.Open,
            (RoomAuthMethods.Password, { } password)
                when password.Length is >= RoomProtocol.ShortestPassword and <= RoomProtocol.LongestPassword =>
                new RoomLock(RoomAuthMethods.Password, password),
            (RoomAuthMethods.TeamOnly, _) when request.Identity.TeamId is { Length: > 0 } team =>
                new RoomLock(RoomAuthMethods.TeamOnly, team),
            _ => throw Denial.Invalid(ParameterCodes.AuthMethod),
        };

    private static string?[]? AllowedVehiclesOf(Request request)
    {
        var ids = request.Find<string?[]>(ParameterCodes.AllowedVehicles);
        // No list means no restriction. Entries go by the order in which a player adds vehicles:
        // with an empty first entry and an id in the second, the first vehicle is free and the
        // second must match.
        Denial.UnlessValid(
            ids is null || (ids.Length <= RoomProtocol.MaxVehicles && ids.All(IsEmptyOrListed)), ParameterCodes.AllowedVehicles);
        return ids;

        static bool IsEmptyOrListed(string? id) => string.IsNullOrEmpty(id) || VehicleCatalogue.Find(id) is not null;
    }

    private static void List(Request request)
    {
        var kind = KindOf(request) ?? throw new Denial(ReturnCode.RoomTypeNotFound);
        request.Service.Limiters.RoomListings.Demand(request.Client);
        request.Reply(new()
        {
            [ParameterCodes.RoomType] = (byte)kind.Type,
            [ParameterCodes.RoomsInfo] = request.Service.Rooms.Of(kind).Select(room => room.Listing()).ToArray(),
        });
    }

    private static void Enter(Request request)
    {
        // Asked before the room is looked up, so attempts that end in a refusal pass through this
        // limiter too.
        request.Service.Limiters.RoomEntries.Demand(request.Client);
        var room = Destination(request);
        Unlock(room, request);
        // A member of a full room may enter it again, being already counted: at 20 of 20, only a
        // newcomer is refused.
        Denial.Unless(!room.IsFull || room == request.Client.Member?.Room, ReturnCode.NoSpaceInRoom);
        request.Service.Move(request.Client, room);
    }

    /// <summary>
    /// Once the guesses of the account, its address or the room are used up the right password is refused too, or the
    /// answer would give it away. The room keeps a share of its guesses for those who have not guessed wrong there.
    /// </summary>
    private static void Unlock(Room room, Request request)
    {
        var (player, roomLock, limiters) = (request.Identity, room.Lock, request.Service.Limiters);
        // The directory ignores case in names, so the key does too: a room opened anew as "race"
        // gives the same key as "RACE".
        var guess = new RoomLimiters.Guess(player.PlayerId, request.Client.Origin, room.Name.ToUpperInvariant());
        var limit = limiters.WrongPasswordsOf(guess);
        var asksPassword = roomLock.Method == RoomAuthMethods.Password;
        Denial.Unless(!asksPassword || limit.Allows(guess), ReturnCode.TooManyRequests, "Too many guesses; wait a little.");
        if (roomLock.Admits(player, request.Find<string>(ParameterCodes.RoomPassword)))
            return;

        Denial.Unless(asksPassword, ReturnCode.InvalidOperation, "The room is for one team only.");
        // Reached only with a wrong password. The right one has returned and a team lock has been
        // refused above, so neither uses up guesses.
        limit.TryTake(guess);
        limiters.GuessedWrong.TryTake(guess);
        throw new Denial(ReturnCode.WrongRoomPassword);
    }

    private static void Create(Request request)
    {
        // An unknown type gives null here, and is refused like every kind but the dragway.
        Denial.Unless(KindOf(request) == RoomKind.Dragway, ReturnCode.RoomTypeNotFound);
        var room = new Room(NameOf(request), RoomKind.Dragway)
        {
            Lock = LockOf(request),
            Track = request.GetEnum<Tracks>(ParameterCodes.SelectedTrack),
            AllowedVehicles = AllowedVehiclesOf(request),
        };
        Denial.Unless(request.Service.Rooms.Named(room.Name) is null, ReturnCode.RoomNameAlreadyExists);
        // Asked last, so a request refused for its parameters or a taken name does not reach this
        // limiter.
        request.Service.Limiters.RoomCreations.Demand(request.Client);

        request.Reply();
        // Add returns the room, so it is in the directory before its creator moves in.
        request.Service.Move(request.Client, request.Service.Rooms.Add(room));
    }
}
