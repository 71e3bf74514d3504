/*
 * Creates a vehicle from a template and applies the caller's options in turn: sound, brakes, skid
 * effects and, last, the drop to the floor.
 */
using Game.Vehicles;

namespace Game;

public static partial class GameManager
{
    private const float FloorSearchDepth = 1000;

    /// <summary>Builds a first-generation vehicle from a full template.</summary>
    public static SceneObject InstanceVehicle(
        Template template, Vector3 position, bool muted, bool braked, bool effectsEnabled, bool instanceCloseToFloor)
    {
        var instance = template.Instantiate(position, Quaternion.Identity);
        if (muted)
            DestroyVehicleAudio.Silence(instance);
        if (braked && instance.Find<BasicVehicleBahavior>() is { } vehicle)
        {
            vehicle.BrakeRatio = vehicle.SecondaryBrakeRatio = 1;
            vehicle.physicsContraints = BodyLocks.X;
        }

        // Used whatever the options are, so the template needs a WheelsBehavior.
        var wheels = instance.Get<WheelsBehavior>();
        wheels.enableSkidEffects = effectsEnabled;
        if (instanceCloseToFloor)
            LowerToFloor(instance, wheels);
        return instance;
    }

    private static void LowerToFloor(SceneObject vehicle, WheelsBehavior wheels)
    {
        // The lowest tyre bottom or the vehicle's own origin, whichever is lower; appending the
        // origin also keeps Min from throwing when there are no wheels. A wheel centre at 2 with
        // radius 0.5 gives 1.5, and a floor at -3 then moves the vehicle by -4.5.
        var lowest = wheels.Wheels.Select(wheel => wheel.Wheel.Position.Y - wheel.Radius).Append(vehicle.Position.Y).Min();
        var below = new Vector2(vehicle.Position.X, lowest);
        var solid = PhysicsWorld.LayersHitBy(vehicle.Layer);
        // With no floor within the search depth the vehicle stays where it is.
        if (PhysicsQuery.FirstOnRay(below, -Vector2.UnitY, FloorSearchDepth, solid) is { } floor)
            vehicle.Position += Vector3.UnitY * (floor.Point.Y - lowest);
    }
}
