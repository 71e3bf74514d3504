using Game.Utils;
using Game.Vehicles;
using Vorlanix.Vehicles;

namespace Managers;

/// <summary>Stands a vehicle in the middle of the lift, and keeps the height sliders true when a refit moves the body.</summary>
public sealed class WorkshopLift : Component
{
    internal Reference<float> _frontHeight = new();
    internal Reference<float> _rearHeight = new();

    public void Receive(SceneObject vehicle)
    {
        var wheels = vehicle.Get<WheelsBehavior>();
        var frontAxle = wheels.Wheels.Max(wheel => wheel.Wheel.LocalPosition.X) - vehicle.Get<VehicleBounds>().Bounds.Center.X;
        VehicleUtils.PositionVehicleOnFloor(vehicle, Object.Position + Vector3.UnitX * frontAxle);
        // Without a hitch to hold it, a trailer would tip onto its nose.
        vehicle.Find<TrailerBehavior>()?.physicsContraints = BodyLocks.Roll;
        wheels.HeightChanged.AddListener(height => (height.Wheel == 0 ? _frontHeight : _rearHeight).Value = height.Ratio);
    }
}
