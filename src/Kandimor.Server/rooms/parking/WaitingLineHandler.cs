using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Layouts;

namespace Kandimor.Server.Rooms;

/// <summary>Lets newcomers into the waiting line one behind the other. No game asks how far it may go, so each is told.</summary>
internal sealed class WaitingLineHandler : IRoomHandler
{
    private const int TicksBetweenUpdates = 2;

    /// <summary>A vehicle's middle stops 4 m short of the head that it is given, which must lie well past the end.</summary>
    private const float PastTheEnd = 10;

    /// <summary>Metres between a head and the vehicle in front, which leave room for the nose of a truck.</summary>
    private const float Clearance = 1.5f;

    /// <summary>A game that has not parked this long after its way became clear no longer holds up the others.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private RoomService _service = null!;

    public void Map(RoomService service) => _service = service;

    public void OnEntered(Member member)
    {
        if (member.Room.Kind.Layout?.WaitingLine is not null)
            member.Room.State<Line>().Places.Add(new Place(member));
    }

    public void OnLeft(Member member) => member.Room.State<Line>().Places.RemoveAll(place => place.Member == member);

    public void OnTick(Room room)
    {
        if (room.Kind.Layout is not { WaitingLine: { } queue } layout || !room.Every(TicksBetweenUpdates))
            return;

        var places = room.State<Line>().Places;
        places.RemoveAll(static place => place.Member.Slot is not null || CameOnFoot(place.Member));
        var freeSlots = layout.Slots.Count - room.UsedSlots.Length;
        var head = queue.End.X + PastTheEnd;
        foreach (var (index, place) in places.Index())
            head = Advance(place, index < freeSlots ? head : queue.Start.X, queue);
    }

    /// <summary>A game asks for its vehicle before its avatar says anything.</summary>
    private static bool CameOnFoot(Member member) =>
        member.Avatar is { } avatar && avatar.State.ContainsKey(ParameterCodes.Bounds) && !member.Vehicles.Any();

    /// <summary>The x of the rear of all that a member tows; null until its game has put it into the line and said so.</summary>
    private static float? TailOf(Member member) => member.Vehicles
        .Where(static vehicle => vehicle.State.ContainsKey(ParameterCodes.Velocity))
        .Min(static vehicle => vehicle.State.GetValueOrDefault(ParameterCodes.Bounds) is WireBounds box
            ? vehicle.WorldPosition.X + box.Center.X - box.Size.X / 2
            : (float?)null);

    /// <summary>Gives a place its head, and returns the one for the place behind it.</summary>
    private float Advance(Place place, float head, QueueLayout queue)
    {
        place.Member.Tell(EventCodes.WaitingLineInfo, new() { [ParameterCodes.Position] = head }, reliable: false);
        if (head > queue.End.X)
            place.ClearSince ??= _service.Now;
        return _service.Now - place.ClearSince > Patience
            ? head
            : MathF.Min(head, TailOf(place.Member) - Clearance ?? queue.Start.X);
    }

    private sealed class Line
    {
        /// <summary>Those who have yet to park, in order of entry.</summary>
        public List<Place> Places { get; } = [];
    }

    private sealed class Place(Member member)
    {
        public Member Member => member;

        /// <summary>When the way to the end became clear for it.</summary>
        public TimeSpan? ClearSince { get; set; }
    }
}
