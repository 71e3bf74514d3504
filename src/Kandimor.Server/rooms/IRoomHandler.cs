namespace Kandimor.Server.Rooms;

/// <summary>One thing that happens in rooms: the operations it answers, and what it does as members come, stay and go.</summary>
internal interface IRoomHandler
{
    void Map(RoomService service)
    {
    }

    /// <summary>The member has been told of the room, but its scene has not loaded yet.</summary>
    void OnEntered(Member member)
    {
    }

    /// <summary>The member is no longer among the room's members, and must not be sent anything.</summary>
    void OnLeft(Member member)
    {
    }

    /// <summary>Ten times a second for each room that has members.</summary>
    void OnTick(Room room)
    {
    }
}
