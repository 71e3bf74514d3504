using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>A place in which players see and hear each other.</summary>
internal sealed class Room(string name, RoomKind kind)
{
    private readonly Dictionary<Type, object> _states = [];
    private TimeSpan _nextBeat;
    private long _beats;

    public string Name => name;

    public RoomKind Kind => kind;

    /// <summary>A standing room stays when its last member leaves.</summary>
    public bool IsStanding { get; init; }

    public RoomLock Lock { get; init; } = RoomLock.Open;

    public Tracks Track { get; init; } = Tracks._402;

    /// <summary>The catalogue id that each of a player's vehicles must have, in order; an empty one allows any.</summary>
    public string?[]? AllowedVehicles { get; init; }

    /// <summary>In order of entry.</summary>
    public List<Member> Members { get; } = [];

    /// <summary>By instance id, in the order in which they were added.</summary>
    public OrderedDictionary<string, Item> Items { get; } = [];

    public bool IsFull => Members.Count >= kind.Capacity;

    public uint[] UsedSlots => [.. Members.Select(member => member.Slot).OfType<uint>()];

    /// <summary>What a handler keeps for this room; it is made on first use and goes with the room.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!_states.TryGetValue(typeof(T), out var state))
            _states[typeof(T)] = state = new T();
        return (T)state;
    }

    public Member Admit(Client client)
    {
        Members.Add(new Member(client, this));
        return Members[^1];
    }

    public void Broadcast(EventCodes code, ParameterMap parameters, bool reliable = true, Channels channel = Channels.Generic) =>
        Client.Send(Members, new RoomEvent(code, parameters), reliable, channel);

    /// <summary>True on one tick in so many.</summary>
    public bool Every(int ticks) => _beats % ticks == 0;

    public bool BeatIsDue(TimeSpan now, TimeSpan interval)
    {
        if (now < _nextBeat)
            return false;

        (_nextBeat, _beats) = (now + interval, _beats + 1);
        return true;
    }

    /// <summary>The parameters of the answer to an entry.</summary>
    public ParameterMap Welcome() => new()
    {
        [ParameterCodes.RoomName] = name,
        [ParameterCodes.RoomType] = (byte)kind.Type,
        [ParameterCodes.RoomCustomData] = null,
    };

    /// <summary>The room's row in the room list.</summary>
    public object?[] Listing()
    {
        object?[] row = [name, (byte)Lock.Method, (byte)RoomStatus.Open, (short)Members.Count, (short)kind.Capacity];
        return kind is { Type: RoomTypes.DragRace, Layout.Slots.Count: var slots }
            ? [.. row, (short)UsedSlots.Length, (short)slots, (byte)Track, AllowedVehicles]
            : row;
    }
}
