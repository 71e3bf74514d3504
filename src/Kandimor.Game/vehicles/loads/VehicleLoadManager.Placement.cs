using Game.Vehicles;
using Vorlanix.Vehicles;

namespace Vehicles;

// Where a load goes. It starts as a child of the load point, at its origin; all places are in the load point's space.
public sealed partial class VehicleLoadManager
{
    private static readonly (float, float) HitchSwing = (-30f, 60f);

    /// <summary>The bed: x where it starts, y where it ends and z the height of its deck.</summary>
    public Vector3 limits;

    /// <summary>The point on the deck below the leading edge of a motorcycle's front wheel.</summary>
    public Vector2 frontWheelLimits;

    public Vector2 hitchLoc;

    /// <summary>Centres a car on the bed with its wheels level; one that is too long overhangs the start.</summary>
    private void PlaceOnBed(SceneObject car, WheelsBehavior.WheelSettings[] wheels)
    {
        car.LocalRotation = Rotations.Roll(-(HubOf(wheels[0]) - HubOf(wheels[1])).Angle);

        var bounds = car.Get<VehicleBounds>().Bounds;
        var spare = MathF.Abs(limits.Y - limits.X) - bounds.Size.X;
        var tail = limits.X + (spare > 0f ? spare / 2f : spare);
        car.LocalPosition = new Vector3(tail - bounds.Min.X, limits.Z + wheels[0].Radius - HubOf(wheels[0]).Y, 0f);
    }

    private void PlaceAgainstStop(SceneObject motorcycle, WheelsBehavior.WheelSettings front) =>
        motorcycle.LocalPosition = (frontWheelLimits + new Vector2(-front.Radius, front.Radius) - HubOf(front)).WithZ(0f);

    private void Hitch(SceneObject trailer, bool hinge)
    {
        var coupling = trailer.Get<TrailerBehavior>().hitchLoc;
        trailer.LocalPosition = (hitchLoc - coupling).WithZ(0f);
        if (!hinge || _rigidbody is null)
            return;

        LiftOutOfRoad(trailer, _rigidbody.Get<WheelsBehavior>().RearWheel);
        var inWorld = Object.PointToWorld(hitchLoc.WithZ(0f));
        var onCarrier = _rigidbody.Object.PointToLocal(inWorld);
        Log.Info($"Hitch at {inWorld} in the world and {onCarrier} on the carrier");
        trailer.Add(new PivotJoint
        {
            Connected = _rigidbody,
            Anchor = coupling,
            ConnectedAnchor = onCarrier.XY,
            Limits = HitchSwing,
        });
    }

    /// <summary>Behind a low hitch a level trailer would start inside the road, and its springs would throw it.</summary>
    private void LiftOutOfRoad(SceneObject trailer, WheelsBehavior.WheelSettings carrierWheel)
    {
        var wheel = trailer.Get<WheelsBehavior>().FrontWheel;
        var depth = HubOf(carrierWheel).Y - carrierWheel.Radius - (HubOf(wheel).Y - wheel.Radius);
        var tilt = -new Vector2(hitchLoc.X - HubOf(wheel).X, MathF.Max(depth, 0f)).Angle;
        trailer.LocalPosition = (hitchLoc + (trailer.LocalPosition.XY - hitchLoc).RotatedBy(tilt)).WithZ(0f);
        trailer.LocalRotation = Rotations.Roll(tilt);
    }

    private Vector2 HubOf(WheelsBehavior.WheelSettings wheel) => Object.PointToLocal(wheel.Wheel.Position).XY;
}
