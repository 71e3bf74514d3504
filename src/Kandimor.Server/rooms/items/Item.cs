using System.Numerics;
using Kandimor.NetworkV2.Common;

namespace Kandimor.Server.Rooms;

/// <summary>An avatar or a vehicle, with everything that its owner has said about it.</summary>
internal sealed class Item
{
    private Vector3 _position;
    private bool _isLocal;
    private Vector3 _lastWorldPosition;

    /// <param name="description">What the backend says that the item is.</param>
    public Item(Member owner, ItemTypes type, string instanceId, ParameterMap description)
    {
        (Owner, Type, InstanceId) = (owner, type, instanceId);
        State = new ParameterMap(description)
        {
            [ParameterCodes.InstanceId] = instanceId,
            [ParameterCodes.ItemType] = (byte)type,
            [ParameterCodes.Owner] = owner.Identity.PlayerId,
            [ParameterCodes.Nickname] = owner.Identity.Nickname,
            [ParameterCodes.ModerationLevel] = (byte)owner.Identity.Level,
            [ParameterCodes.Size] = 1f,
        };
    }

    public Member Owner { get; }

    public ItemTypes Type { get; }

    public string InstanceId { get; }

    /// <summary>Holds no nulls: a value that is not known is absent.</summary>
    public ParameterMap State { get; }

    public Item? Parent { get; private set; }

    /// <summary>The members who are subscribed to it, the owner too.</summary>
    public Dictionary<Member, Sight> Watchers { get; } = [];

    /// <summary>While a local position has no parent to go with, the item is where it last was.</summary>
    public Vector3 WorldPosition => !_isLocal ? _position : Parent?.WorldPosition + _position ?? _lastWorldPosition;

    public bool IsWithin(Item ancestor) => this == ancestor || (Parent is not null && Parent.IsWithin(ancestor));

    /// <summary>Takes in values that have been checked.</summary>
    public void Merge(ParameterMap values)
    {
        _lastWorldPosition = WorldPosition;
        foreach (var (code, value) in values)
        {
            if (value is null)
                State.Remove(code);
            else
                State[code] = value;
        }

        _position = State.Get<Vector3>(ParameterCodes.Position);
        _isLocal = State.Get<bool>(ParameterCodes.IsLocalPosition);
        if (values.ContainsKey(ParameterCodes.Parent))
            Parent = Owner.Room.Items.GetValueOrDefault(values.Get<string>(ParameterCodes.Parent) ?? RoomProtocol.NoParent);
    }
}
