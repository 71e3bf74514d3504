/*
 * Gives a member up to four interest areas, and on each tick brings what members see nearer to
 * what the distance from those areas calls for. AddArea itself shows only the member's own items.
 * Those of the others follow from OnTick, through Subscriptions.Refresh.
 */
using System.Numerics;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Opens the members' interest areas, and keeps their subscriptions in step with them.</summary>
internal sealed class InterestHandler : IRoomHandler
{
    private const int MaxAreas = 4;

    public void Map(RoomService service) => service.On(OperationCodes.AddInterestArea, AddArea);

    public void OnTick(Room room)
    {
        // Grouped once for all members. Items without a parent are left out, as Refresh starts
        // from those and finds their loads here.
        var loads = room.Items.Values.Where(item => item.Parent is not null).ToLookup(item => item.Parent!);
        foreach (var member in room.Members)
            Subscriptions.Refresh(member, loads);
    }

    private static void AddArea(Request request)
    {
        var (member, kind) = (request.Member, request.Room.Kind);
        Denial.Unless(member.Areas.Count < MaxAreas, ReturnCode.InterestAreaAlreadyExists);

        var area = new Area((uint)member.Areas.Count + 1, request.Get<Vector3>(ParameterCodes.Position));
        member.Areas.Add(area);
        member.Tell(EventCodes.InterestAreaAdded, new()
        {
            [ParameterCodes.InterestAreaId] = area.Id,
            [ParameterCodes.Position] = area.Position,
            [ParameterCodes.InterestAreaInnerBounds] = Box(kind.BuildReach),
            [ParameterCodes.InterestAreaOuterBounds] = Box(kind.SightReach),
            [ParameterCodes.InstanceId] = null,
        });
        request.Reply(new() { [ParameterCodes.InterestAreaId] = area.Id });
        Subscriptions.ShowOwnItems(member);
    }

    /// <summary>
    /// The reach goes to either side, so a reach of 80 gives a box 160 wide.
    /// </summary>
    private static WireBounds Box(float reach) => new(Vector3.Zero, new Vector3(2 * reach));
}
