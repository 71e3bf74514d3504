using System.Numerics;
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Layouts;

namespace Kandimor.Server.Rooms;

/// <summary>Hands out parking slots, the nearest free one first unless a trailer would be in the way.</summary>
internal sealed class ParkingHandler : IRoomHandler
{
    public void Map(RoomService service)
    {
        service.On(OperationCodes.RequestParkingSlot, Assign);
        service.On(OperationCodes.ReleaseParkingSlot, request => Release(request.Member));
        service.On(OperationCodes.RequestParkingSpacesStatus, request => request.Reply(Status(request.Room)));
    }

    public void OnLeft(Member member) => Release(member);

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

    /// <summary>Where there is no line, a slot is asked for before the vehicles come.</summary>
    private static bool MayTow(Member member) => member.Vehicles.Any()
        ? member.Vehicles.Any(vehicle => vehicle.State.Get<byte>(ParameterCodes.VehicleType) == (byte)VehicleTypes.Trailer)
        : member.Room.Kind.Layout?.WaitingLine is null;

    private static SlotLayout? SlotOf(Member member) =>
        member.Room.Kind.Layout?.Slots.Cast<SlotLayout?>().FirstOrDefault(slot => slot?.Id == member.Slot);

    private static bool IsRightBehind(SlotLayout rear, SlotLayout front) =>
        Vector3.Distance(rear.Position + Vector3.UnitX * RoomLayouts.SlotLength, front.Position) < 1;

    /// <summary>A trailer stands in the slot behind the one that its owner holds.</summary>
    private static bool IsCrampedFor(Member member, SlotLayout slot) => member.Room.Members.Exists(other =>
        other != member && SlotOf(other) is { } taken
        && ((IsRightBehind(slot, taken) && MayTow(other)) || (IsRightBehind(taken, slot) && MayTow(member))));

    /// <summary>The new slot takes the place of one that the member held.</summary>
    private static void Assign(Request request)
    {
        request.Service.Limiters.ParkingRequests.Demand(request.Client);
        var wanted = request.Get<Vector3>(ParameterCodes.Position);
        var free = SlotsFreeFor(request.Member).OrderBy(slot => Vector3.DistanceSquared(slot.Position, wanted)).ToArray();
        Denial.Unless(free.Length > 0, ReturnCode.ParkingSpaceInUse);

        request.Member.Slot = free.Where(slot => !IsCrampedFor(request.Member, slot)).DefaultIfEmpty(free[0]).First().Id;
        request.Reply(new() { [ParameterCodes.ParkingSlotIndex] = request.Member.Slot });
        request.Room.Broadcast(EventCodes.ParkingSpacesModified, Status(request.Room));
    }
}
