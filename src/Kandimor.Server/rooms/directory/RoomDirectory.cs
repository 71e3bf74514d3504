using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>All rooms, oldest first. No two have the same name, whatever their type or the name's case.</summary>
internal sealed class RoomDirectory
{
    private readonly List<Room> _rooms =
    [
        new(LobbyName(1), RoomKind.Lobby) { IsStanding = true },
        new(RoomProtocol.FreewayRoom, RoomKind.Freeway) { IsStanding = true },
        new(RoomProtocol.DragwayRoom, RoomKind.Dragway) { IsStanding = true },
        new(RoomProtocol.ParkingRoom, RoomKind.Parking) { IsStanding = true },
    ];

    public IReadOnlyList<Room> All => _rooms;

    public Room? Named(string name) => _rooms.Find(room => room.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public IEnumerable<Room> Of(RoomKind kind) => _rooms.Where(room => room.Kind == kind);

    /// <summary>The first open room with a place. When the lobbies are full another one opens.</summary>
    public Room? Pick(RoomKind kind) =>
        Of(kind).FirstOrDefault(room => !room.IsFull && room.Lock.Method == RoomAuthMethods.None)
        ?? (kind == RoomKind.Lobby ? Add(new Room(FreeLobbyName(), kind)) : null);

    public Room Add(Room room)
    {
        _rooms.Add(room);
        return room;
    }

    public void DropIfDeserted(Room? room)
    {
        if (room is { IsStanding: false, Members.Count: 0 })
            _rooms.Remove(room);
    }

    private static string LobbyName(int number) => $"Lobby {number}";

    private string FreeLobbyName() => Enumerable.Range(1, int.MaxValue).Select(LobbyName).First(name => Named(name) is null);
}
