/*
 * Keeps the saved heights and the wheels in step both ways: setting Value moves the suspension,
 * and height changes reported by the wheels are stored.
 */
using Game.Vehicles;
using Vorlanix.Mods;

namespace Vorlanix.Vehicles.Mods;

/// <summary>Saves and restores a vehicle's ride heights.</summary>
public sealed class SuspensionMod : GenericMod<SuspensionData>
{
    public const string UsualKey = "suspension";

    private WheelsBehavior? _wheelsBehavior;

    public override SuspensionData Value
    {
        set
        {
            base.Value = value;
            _wheelsBehavior?.SetSuspensionHeight(value.frontHeight, 0, teleportWheel: false);
            // With no wheels behaviour the comparison with null is false, and the value is only
            // stored.
            if (_wheelsBehavior?.Wheels.Length > 1)
                _wheelsBehavior.SetSuspensionHeight(value.rearHeight, 1, teleportWheel: false);
        }
    }

    protected override void OnCreate()
    {
        _wheelsBehavior = Find<WheelsBehavior>();
        _wheelsBehavior?.HeightChanged.AddListener(StoreHeight);
    }

    private void StoreHeight((float Ratio, int Wheel) change)
    {
        // Goes through base.Value because this class's setter would move the suspension again in
        // answer to its own report.
        if (change.Wheel == 0)
            base.Value = Value with { frontHeight = change.Ratio };
        else if (change.Wheel == 1)
            base.Value = Value with { rearHeight = change.Ratio };
    }
}
