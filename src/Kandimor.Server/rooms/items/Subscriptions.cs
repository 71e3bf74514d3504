using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Decides what each member is shown of the room's items.</summary>
internal static class Subscriptions
{
    /// <summary>An item must go this much further than the reach to be lost, so that one at the edge does not flicker.</summary>
    private const float LeavingMargin = 1.1f;

    public static RoomEvent Farewell(Item item) =>
        new(EventCodes.ItemUnsubscribed, new() { [ParameterCodes.InstanceId] = item.InstanceId });

    /// <summary>An owner builds its items as soon as it is subscribed, which waits only for its scene to have an area.</summary>
    public static void ShowOwnItems(Member member)
    {
        foreach (var item in member.Areas.Count > 0 ? member.Items : [])
        {
            if (item.Watchers.TryAdd(member, Sight.Built))
                member.Tell(EventCodes.ItemSubscribed, item.State);
        }
    }

    /// <summary>
    /// Takes the member's sight of each of the others' items one step nearer to what their distance calls for.
    /// </summary>
    /// <param name="loads">The items that ride on each carrier, in the order in which they were added.</param>
    public static void Refresh(Member member, ILookup<Item, Item> loads)
    {
        foreach (var item in member.Room.Items.Values)
        {
            if (item.Parent is null)
                RefreshFamily(member, item, member.DistanceTo(item.WorldPosition.X), loads);
        }
    }

    /// <summary>A carrier and all that it carries appear together, parents first: a load is built onto its carrier.</summary>
    private static void RefreshFamily(Member member, Item item, float distance, ILookup<Item, Item> loads)
    {
        if (item.Owner != member)
            Step(member, item, distance);
        if (item.Type != ItemTypes.Vehicle)
            return;

        foreach (var load in loads[item])
            RefreshFamily(member, load, distance, loads);
    }

    private static void Step(Member member, Item item, float distance)
    {
        var kind = member.Room.Kind;
        if (!item.Watchers.TryGetValue(member, out var sight))
        {
            if (distance > kind.SightReach)
                return;

            item.Watchers.Add(member, Sight.Placeholder);
            member.Tell(EventCodes.ItemSubscribed, item.State);
        }
        else if (distance > kind.SightReach * LeavingMargin)
        {
            item.Watchers.Remove(member);
            member.Client.Send(Farewell(item));
        }
        else if (sight == Sight.Placeholder && distance <= kind.BuildReach && IsParentBuilt(member, item))
        {
            item.Watchers[member] = Sight.Built;
            member.Tell(EventCodes.ItemUpdate, new(item.State) { [ParameterCodes.FullInitialize] = true });
        }
    }

    private static bool IsParentBuilt(Member member, Item item) =>
        item.Parent is null || item.Parent.Watchers.GetValueOrDefault(member) == Sight.Built;
}
