using System.Numerics;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>Adds the members' avatars and vehicles, and relays what their owners say about them.</summary>
internal sealed class ItemHandler : IRoomHandler
{
    private const string TooMany = "Too many updates.";

    public void Map(RoomService service)
    {
        service.On(OperationCodes.AddItem, Add);
        service.On(OperationCodes.UpdateItem, Update);
        service.On(OperationCodes.AttatchInterestAreaItem, AttachArea);
    }

    public void OnLeft(Member member)
    {
        var items = member.Room.Items;
        foreach (var item in items.Values)
            item.Watchers.Remove(member);

        // Last added first, so that a load goes before what carries it.
        foreach (var item in Enumerable.Reverse(member.Items))
        {
            items.Remove(item.InstanceId);
            Client.Send(item.Watchers.Keys, Subscriptions.Farewell(item));
        }
    }

    /// <summary>
    /// An update beyond what any game sends is refused, and one that may be lost goes without a reply. One that may be lost is
    /// not passed on beyond the sender's share of the relays, though the server still takes it in. One that must arrive is
    /// refused beyond the sender's share of the server's relays, or a crowd would send every update so to pass them all on.
    /// </summary>
    private static void Update(Request request)
    {
        var (item, values, limiters) = (OwnItem(request), request.Parameters, request.Service.Limiters);
        if (!limiters.ItemUpdates.TryTake(item))
        {
            request.Refuse(ReturnCode.InvalidOperation, TooMany);
            return;
        }

        ItemKeys.Check(item.Type, values);
        DisownBadParent(item, values);
        var others = item.Watchers.Count - (item.Watchers.ContainsKey(item.Owner) ? 1 : 0);
        var relays = request.IsReliable ? limiters.ServerRelays : limiters.Relays;
        var isRelayed = others == 0 || relays.TryTake(request.Client, others);
        if (!isRelayed && request.IsReliable)
        {
            request.Refuse(ReturnCode.InvalidOperation, TooMany);
            return;
        }

        item.Merge(values);
        if (isRelayed)
        {
            var watchers = item.Watchers.Keys.Where(watcher => watcher != item.Owner);
            Client.Send(watchers, new RoomEvent(EventCodes.ItemUpdate, values), request.IsReliable);
        }
    }

    private static Item OwnItem(Request request)
    {
        var id = request.Get<string>(ParameterCodes.InstanceId);
        Denial.Unless(request.Room.Items.TryGetValue(id, out var item), ReturnCode.ItemNotFound);
        Denial.Unless(item.Owner == request.Member, ReturnCode.ItemAccessDenied);
        return item;
    }

    private static Area AreaOf(Request request, ParameterCodes code)
    {
        var id = request.Get<uint>(code);
        return request.Member.Areas.Find(area => area.Id == id) ?? throw new Denial(ReturnCode.InterestAreaNotFound);
    }

    private static void AttachArea(Request request) => Attach(AreaOf(request, ParameterCodes.InterestAreaId), OwnItem(request));

    private static void Attach(Area area, Item item)
    {
        area.Attached = item;
        item.Owner.Tell(
            EventCodes.ItemAttached,
            new() { [ParameterCodes.InterestAreaId] = area.Id, [ParameterCodes.InstanceId] = item.InstanceId });
    }

    /// <summary>An item rides only on its owner's vehicle, lest it take another player's seat, and never in a circle.</summary>
    private static void DisownBadParent(Item item, ParameterMap values)
    {
        if (values.Get<string>(ParameterCodes.Parent) is not { } id)
            return;

        var canCarry = item.Owner.Room.Items.GetValueOrDefault(id) is { Type: ItemTypes.Vehicle } parent
            && parent.Owner == item.Owner
            && !parent.IsWithin(item);
        if (!canCarry)
            values[ParameterCodes.Parent] = RoomProtocol.NoParent;
    }

    private static void AddAvatar(Request request, Area? area)
    {
        if (request.Member.Avatar is { } avatar)
        {
            Added(request, avatar, area);
            return;
        }

        var (characterId, looks) =
            (request.Get<string>(ParameterCodes.ItemId), request.Find<object?[]>(ParameterCodes.InstanceParameters));
        ItemDescriptions.CheckLooks(looks);
        var playerId = request.Identity.PlayerId;
        request.Await(accounts => accounts.Character(playerId, characterId), character =>
        {
            var description = ItemDescriptions.Avatar(character, looks);
            var avatar = request.Member.Avatar
                ?? Place(new Item(request.Member, ItemTypes.Character, request.Identity.PlayerId, description), request);
            Added(request, avatar, area);
        });
    }

    private static void AddVehicle(Request request, Area? area)
    {
        var id = request.Get<string>(ParameterCodes.InstanceId);
        CheckRoomFor(request, id);
        var playerId = request.Identity.PlayerId;
        request.Await(accounts => accounts.Vehicle(playerId, id), looks =>
        {
            CheckRoomFor(request, id);
            var description = ItemDescriptions.Vehicle(looks);
            var required = request.Room.AllowedVehicles?.ElementAtOrDefault(request.Member.Vehicles.Count());
            Denial.Unless(
                string.IsNullOrEmpty(required) || required == description.Get<string>(ParameterCodes.ItemId),
                ReturnCode.ItemAccessDenied,
                "The room does not allow this vehicle.");
            Added(request, Place(new Item(request.Member, ItemTypes.Vehicle, id, description), request), area);
        });
    }

    /// <summary>Checked again once the account has answered, as another may have taken the id meanwhile.</summary>
    private static void CheckRoomFor(Request request, string id)
    {
        Denial.Unless(!request.Room.Items.ContainsKey(id), ReturnCode.ItemAlreadyExists);
        Denial.Unless(
            request.Member.Vehicles.Count() < RoomProtocol.MaxVehicles, ReturnCode.InvalidOperation, "Too many vehicles.");
    }

    private static Item Place(Item item, Request request)
    {
        var pose = new ParameterMap { [ParameterCodes.Position] = request.Get<Vector3>(ParameterCodes.Position) };
        foreach (var code in (ParameterCodes[])[ParameterCodes.Rotation, ParameterCodes.Scale, ParameterCodes.Parent])
            pose.AddUnlessNull(code, request.Parameters.GetValueOrDefault(code));
        ItemKeys.Check(item.Type, pose);
        DisownBadParent(item, pose);

        item.Merge(pose);
        request.Room.Items.Add(item.InstanceId, item);
        request.Member.Items.Add(item);
        return item;
    }

    /// <summary>The lobby adds the avatar once for each area, so a repeat only attaches.</summary>
    private static void Add(Request request)
    {
        request.Service.Limiters.ItemAdditions.Demand(request.Client);
        var area = request.Has(ParameterCodes.AttatchedInterestAreaId)
            ? AreaOf(request, ParameterCodes.AttatchedInterestAreaId)
            : null;
        switch (request.GetEnum<ItemTypes>(ParameterCodes.ItemType))
        {
            case ItemTypes.Character:
                AddAvatar(request, area);
                break;
            case ItemTypes.Vehicle:
                AddVehicle(request, area);
                break;
            default:
                throw Denial.Invalid(ParameterCodes.ItemType);
        }
    }

    private static void Added(Request request, Item item, Area? area)
    {
        Subscriptions.ShowOwnItems(request.Member);
        if (area is not null)
            Attach(area, item);
    }
}
