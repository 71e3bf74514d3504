/*
 * Sets a vehicle's body and wheels moving along the road at one matching speed.
 */
using Game.Vehicles;

namespace Vorlanix.Vehicles;

/// <summary>Gives a vehicle a rolling start.</summary>
public sealed class VehiclePreWarm : Component
{
    /// <summary>In km/h.</summary>
    internal Reference<float> _targetSpeed = new();

    public void PreWarm(SceneObject vehicle)
    {
        var speed = _targetSpeed.Value / Units.KmhPerMetrePerSecond;
        vehicle.Get<Body>().Velocity = Vector2.UnitX * speed;
        // The spin matches the road speed: 20 m/s on a 0.5 m radius gives -40 radians, about -2292
        // degrees, a second.
        foreach (var wheel in vehicle.FindAllBelow<IWheel>())
            (wheel.Velocity, wheel.AngularVelocity) = (Vector3.UnitX * speed, float.RadiansToDegrees(-speed / wheel.Radius));
    }
}
