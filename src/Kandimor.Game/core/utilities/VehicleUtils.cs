using Game.Vehicles;

namespace Game.Utils;

/// <summary>Places built vehicles.</summary>
public static class VehicleUtils
{
    /// <summary>Levels a two-wheeled vehicle and puts its front tyre on the point, whose z is added to the vehicle's.</summary>
    public static void PositionVehicleOnFloor(SceneObject instance, Vector3 floorPos)
    {
        var anchor = Vector2.Zero;
        if (instance.Get<WheelsBehavior>().Wheels is [var first, var second])
        {
            var (one, other) = (ContactOf(first), ContactOf(second));
            (anchor, var rear) = one.X >= other.X ? (one, other) : (other, one);
            instance.Euler = new Vector3(0, 0, -(anchor - rear).Angle);
        }

        instance.Position += floorPos - anchor.WithZ(0);

        Vector2 ContactOf(WheelsBehavior.WheelSettings wheel) => (wheel.Wheel.Position - instance.Up * wheel.Radius).XY;
    }
}
