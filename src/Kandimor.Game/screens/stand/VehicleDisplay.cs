using Game.Vehicles;
using Vehicles;

namespace Managers;

/// <summary>Steps that make a vehicle that has just been built stand still for show.</summary>
public static class VehicleDisplay
{
    /// <summary>Brakes it and switches off its skid effects and its wheelie bar; the stand's freeze locks it sideways.</summary>
    public static void Hold(SceneObject vehicle)
    {
        var behaviour = vehicle.Get<BasicVehicleBahavior>();
        behaviour.BrakeRatio = behaviour.SecondaryBrakeRatio = 1;
        behaviour.Wheels.enableSkidEffects = false;
        vehicle.FindBelow<WheelieBar>()?.Enabled = false;

        // Unhitched, a trailer would tip onto its nose.
        if (behaviour is TrailerBehavior)
            vehicle.Get<Body>().CenterOfMass = new Vector2(behaviour.Wheels.Wheels.Average(one => one.Wheel.LocalPosition.X), 0);
    }

    /// <summary>Lowers it until its lowest wheel touches whatever lies below.</summary>
    public static void Settle(SceneObject vehicle)
    {
        var bottom = vehicle.Get<WheelsBehavior>().Wheels
            .Select(wheel => wheel.Wheel.Position.Y - wheel.Radius).Append(vehicle.Position.Y).Min();
        var origin = new Vector2(vehicle.Position.X, bottom);
        if (PhysicsQuery.FirstOnRay(origin, -Vector2.UnitY, float.PositiveInfinity, ~Layers.Mask(vehicle.Layer)) is { } floor)
            vehicle.Position += Vector3.UnitY * (floor.Point.Y - bottom);
    }
}
