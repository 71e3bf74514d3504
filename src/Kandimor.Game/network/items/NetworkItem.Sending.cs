/*
 * Sends the owner's state to the server, called through SendState on each frame of an owned item.
 * Values from GetData are compared with the maps last sent: bounds and parent go out reliably and
 * only when they differ, while the pose goes out repeatedly at a rate that depends on movement.
 * TakeSnapshots sets the first maps to compare with during initialization.
 */
using Kandimor.NetworkV2.Common;
using NetworkSettings = NetworkV2.Client.Settings;

namespace Kandimor.NetworkV2.Client;

public partial class NetworkItem
{
    private const float SecondsPerMinute = 60;
    private const float RotationToleranceDegrees = 1;

    private Dictionary<ParameterCodes, float> _customValuesEpsilon = [];
    private ParameterMap _onChangedUpdatedValues = [];
    private ParameterMap _constantUpdatedValues = [];
    private float _lastUpdateTime;
    private float _lastConstantUpdateSentTime;

    /// <summary>How many continuous updates the owner now sends in a minute.</summary>
    public float constantUpdateFrequency { get; private set; }

    /// <summary>A new map of the chosen kinds of values.</summary>
    public virtual ParameterMap GetData(SyncModes syncMode)
    {
        var data = new ParameterMap();
        if (syncMode.HasFlag(SyncModes.OnChanged))
        {
            data[ParameterCodes.Bounds] = Bounds;
            // Having no parent is sent as an explicit value, because a receiver keeps its current
            // parent when the key is absent.
            data[ParameterCodes.Parent] = parent?.instanceId ?? RoomProtocol.NoParent;
        }

        if (syncMode.HasFlag(SyncModes.Constant))
        {
            // Travels in the same map as the position, so that a receiver knows which frame these
            // coordinates use even if the parent's id arrives earlier or later.
            data[ParameterCodes.IsLocalPosition] = Target.Parent is not null;
            data[ParameterCodes.Position] = LocalPosition;
            data[ParameterCodes.Rotation] = LocalRotation;
            data[ParameterCodes.Scale] = Scale;
        }

        return data;
    }

    /// <summary>By how much a value may differ from the one last sent without counting as changed.</summary>
    protected virtual Dictionary<ParameterCodes, float> GetCustomValuesEpsilon() =>
        new() { [ParameterCodes.Rotation] = RotationToleranceDegrees };

    /// <summary>Arrays are copied, because a subclass refills the same ones for every map.</summary>
    private static ParameterMap Snapshot(ParameterMap values) =>
        new(values.Select(entry => entry.Value is Array array ? new(entry.Key, array.Clone()) : entry));

    /// <summary>The server has not been told the bounds yet, so they count as changed.</summary>
    private void TakeSnapshots()
    {
        _constantUpdatedValues = Snapshot(GetData(SyncModes.Constant));
        _onChangedUpdatedValues = GetData(SyncModes.OnChanged);
        _onChangedUpdatedValues[ParameterCodes.Bounds] = DefaultBounds;
    }

    private void SendState()
    {
        var now = Clock.UnscaledNow;
        // Frequencies are per minute, so 600 would give 60 / 600 = 0.1 seconds between checks.
        if (now - _lastUpdateTime > SecondsPerMinute / NetworkSettings.maxConstantUpdateFrequency)
        {
            SendChangedValues();
            _lastUpdateTime = now;
        }

        var current = GetData(SyncModes.Constant);
        // Movement raises the rate to the maximum at once, and rest lets it sink gradually. With a
        // maximum of 600, a minimum of 60 and a frame of 0.02 seconds, the first frame at rest
        // gives 600 - 540 * 0.02 = 589.2.
        constantUpdateFrequency = HasMoved(current)
            ? NetworkSettings.maxConstantUpdateFrequency
            : Maths.Lerp(constantUpdateFrequency, NetworkSettings.minConstantUpdateFrequency, Clock.UnscaledDelta);
        // While the frequency is still 0 the quotient is infinite, so nothing is sent.
        if (now - _lastConstantUpdateSentTime > SecondsPerMinute / constantUpdateFrequency)
        {
            SendConstantValues(current);
            _lastConstantUpdateSentTime = now;
        }
    }

    private void SendChangedValues()
    {
        var fresh = GetData(SyncModes.OnChanged);
        var changed = new ParameterMap(fresh.Where(entry => Differs(entry.Key, entry.Value, _onChangedUpdatedValues)));
        if (changed.Count == 0)
            return;

        NetworkManager.Singleton?.opUpdateItem(instanceId, changed, reliable: true);
        _onChangedUpdatedValues = fresh;
    }

    private void SendConstantValues(ParameterMap current)
    {
        // The whole pose is sent and not just the changed part, so a lost unreliable message is
        // made good by the next one.
        NetworkManager.Singleton?.opUpdateItem(instanceId, new(current.Where(entry => entry.Value is not null)), reliable: false);
        _constantUpdatedValues = Snapshot(current);
    }

    private bool HasMoved(ParameterMap current)
    {
        foreach (var (code, value) in current)
        {
            // The comparison is with the last values sent, not with the previous frame, so slow
            // drift adds up: turning 0.4 degrees a frame passes the 1 degree tolerance on the
            // third frame, at 1.2.
            if (value is not null && Differs(code, value, _constantUpdatedValues))
                return true;
        }

        return false;
    }

    private bool Differs(ParameterCodes code, object? value, ParameterMap lastSent) =>
        !lastSent.TryGetValue(code, out var sent)
        || !Utils.CompareValues(value, sent, _customValuesEpsilon.GetValueOrDefault(code, Utils.DefaultTolerance));
}
