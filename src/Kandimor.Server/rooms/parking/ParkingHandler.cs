using System.Numerics;
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Layouts;

namespace Kandimor.Server.Rooms;

/// <summary>Hands out parking slots, and moves the waiting line on while there are any.</summary>
internal sealed class ParkingHandler : IRoomHandler
{
    private const int TicksBetweenLineUpdates = 3;

    /// <summary>A vehicle stops rolling 4 m short of the line's head, so the head must lie well past the end.</summary>
    private const float PastTheEnd = 10;

    private readonly RateLimiter<Client> _requests = new(burst: 10, TimeSpan.FromSeconds(0.5));

    public void Map(RoomService service)
    {
        service.On(OperationCodes.RequestParkingSlot, Assign);
        service.On(OperationCodes.ReleaseParkingSlot, request => Release(request.Member));
        service.On(OperationCodes.RequestParkingSpacesStatus, request => request.Reply(Status(request.Room)));
    }

    public void OnLeft(Member member) => Release(member);

    /// <summary>No game asks how the line stands, and none spawns until it is told.</summary>
    public void OnTick(Room room)
    {
        if (room.Kind.Layout is not { WaitingLine: { } line } layout || !room.Every(TicksBetweenLineUpdates))
            return;

        var freeSlots = layout.Slots.Count - room.UsedSlots.Length;
        foreach (var (place, member) in room.Members.Where(member => member.Slot is null).Index())
        {
            var head = place < freeSlots ? line.End.X + PastTheEnd : line.Start.X;
            member.Tell(EventCodes.WaitingLineInfo, new() { [ParameterCodes.Position] = head }, reliable: false);
        }
    }

    private static ParameterMap Status(Room room) => new() { [ParameterCodes.ParkingSpaces] = room.UsedSlots };

    private static void Release(Member member)
    {
        if (member.Slot is null)
            return;

        member.Slot = null;
        member.Room.Broadcast(EventCodes.ParkingSpacesModified, Status(member.Room));
    }

    private static IEnumerable<SlotLayout> SlotsFreeFor(Member member) => (member.Room.Kind.Layout?.Slots ?? [])
        .Where(slot => !member.Room.Members.Exists(other => other != member && other.Slot == slot.Id));

    /// <summary>The new slot takes the place of one that the member held.</summary>
    private void Assign(Request request)
    {
        Denial.Unless(_requests.TryTake(request.Client, request.Now), ReturnCode.InvalidOperation, "Too many requests.");
        var wanted = request.Get<Vector3>(ParameterCodes.Position);
        var free = SlotsFreeFor(request.Member).ToArray();
        Denial.Unless(free.Length > 0, ReturnCode.ParkingSpaceInUse);

        request.Member.Slot = free.MinBy(slot => Vector3.DistanceSquared(slot.Position, wanted)).Id;
        request.Reply(new() { [ParameterCodes.ParkingSlotIndex] = request.Member.Slot });
        request.Room.Broadcast(EventCodes.ParkingSpacesModified, Status(request.Room));
    }
}
