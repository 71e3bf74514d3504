/*
 * Applies received parameter maps to the item. DeserializeData reads identity, then placement,
 * then pose, and the order matters: isMine decides whether bounds and pose are accepted, and
 * placement drops outdated smoothers before a new pose reaches them. Because an absent key keeps
 * the current value, a map may hold the full state or only a few values.
 */
using Game.Managers;
using Kandimor.NetworkV2.Common;

namespace Kandimor.NetworkV2.Client;

public partial class NetworkItem
{
    /// <summary>Applies the values that a map holds, and keeps the others.</summary>
    /// <param name="mainValuesOnly">Reads who and what the item is, but not where.</param>
    public virtual void DeserializeData(ParameterMap parameters, bool mainValuesOnly)
    {
        // Building comes first, so that the pose read further down lands on the built object and
        // not on a placeholder that is about to be destroyed.
        if (parameters.Get<bool>(ParameterCodes.FullInitialize))
            FullInitialize(NetworkManager.Singleton!, parameters);

        ReadIdentity(parameters);
        ReadPlacement(parameters);
        if (mainValuesOnly)
            return;

        // An owned item under a parent keeps its local pose, since the setters would apply a
        // received one at once, without smoothing.
        if (!isMine || parent is null)
            ReadPose(parameters);
        Size = Read(parameters, ParameterCodes.Size, Size);
    }

    /// <summary>The received value, the empty one for a null, or the current one when the key is absent.</summary>
    protected static T Read<T>(ParameterMap parameters, ParameterCodes code, T current)
        where T : struct
    {
        Utils.DeserializeParam(parameters, ref current, code);
        return current;
    }

    /// <inheritdoc cref="Read{T}"/>
    protected static string Read(ParameterMap parameters, ParameterCodes code, string? current)
    {
        Utils.DeserializeParam(parameters, ref current, code);
        return current ?? "";
    }

    private void ReadIdentity(ParameterMap parameters)
    {
        owner = Read(parameters, ParameterCodes.Owner, owner);
        isMine = BackendManager.PlayerId == owner;
        instanceId = Read(parameters, ParameterCodes.InstanceId, instanceId);
        itemId = Read(parameters, ParameterCodes.ItemId, itemId);
        itemType = (ItemTypes)Read(parameters, ParameterCodes.ItemType, (byte)itemType);
        moderationLevel = (ModerationLevels)Read(parameters, ParameterCodes.ModerationLevel, (byte)moderationLevel);
        if (parameters.TryGetValue(ParameterCodes.Nickname, out var triple))
            m_nickname = (string?[]?)triple;
    }

    private void ReadPlacement(ParameterMap parameters)
    {
        ParentId = Read(parameters, ParameterCodes.Parent, ParentId);
        if (!isMine && parameters.ContainsKey(ParameterCodes.Bounds))
            Bounds = parameters.Get<Bounds>(ParameterCodes.Bounds);

        var wasLocal = isLocalPosition;
        isLocalPosition = Read(parameters, ParameterCodes.IsLocalPosition, wasLocal);
        // The old smoothers hold targets measured in the other coordinate frame. Once they are
        // removed, the next pose gets a new SmoothSync, whose first target is applied without
        // easing. An item at world x 100 that becomes local x 2 therefore jumps there instead of
        // gliding through 98 units.
        if (wasLocal != isLocalPosition || wasLocal != parent is not null)
        {
            _smoothSyncList.Remove(PositionSmoother);
            _smoothSyncList.Remove(RotationSmoother);
        }
    }

    private void ReadPose(ParameterMap parameters)
    {
        if (parameters.ContainsKey(ParameterCodes.Position))
            LocalPosition = parameters.Get<Vector3>(ParameterCodes.Position);
        if (parameters.ContainsKey(ParameterCodes.Rotation))
            LocalRotation = parameters.Get<float>(ParameterCodes.Rotation);
        if (parameters.ContainsKey(ParameterCodes.Scale))
            Scale = parameters.Get<Vector2>(ParameterCodes.Scale);
    }
}
