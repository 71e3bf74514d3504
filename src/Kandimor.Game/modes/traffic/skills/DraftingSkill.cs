/*
 * Counts the skill as held while the vehicle is above the minimum speed with another close ahead.
 */
using Vorlanix.Vehicles;

namespace Vorlanix.Kandimor.Vehicles.Skills;

/// <summary>Driving fast, close behind another vehicle.</summary>
public sealed class DraftingSkill : HeldSkill
{
    private const float Reach = 3;

    private VehicleBounds _bounds = null!;
    private LaneProbe _probe = null!;

    private Vector2 Nose => LaneProbe.Front(Rigidbody.Object, _bounds.Bounds).XY;

    /// <summary>
    /// The probe looks only on the vehicle's own layer, so traffic in neighbouring lanes does not
    /// count.
    /// </summary>
    protected override bool IsHeld() =>
        Rigidbody.Kmh > _minSpeed && _probe.Cast(Nose, Rigidbody.Right, Reach, Rigidbody.Object.Layer).Count > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        (_bounds, _probe) = (FindAbove<VehicleBounds>()!, new LaneProbe(Rigidbody.Object));
    }
}
