namespace Game.Vehicles;

/// <summary>The engine's turning mass: torques in N m, inertia in kg m², speeds in rpm.</summary>
public static class Crankshaft
{
    private const float InertiaPerKilogram = 0.019398643f;

    public static float Inertia(float mass) => mass * InertiaPerKilogram;

    /// <summary>The torque that changes the speed by so much within one step.</summary>
    public static float TorqueFor(float rpmChange, float inertia, float dt) =>
        rpmChange * LandVehicleBehavior.RPM_2_RADSEC / dt * inertia;

    public static float RpmChange(float torque, float inertia, float dt) =>
        torque / inertia * dt / LandVehicleBehavior.RPM_2_RADSEC;

    /// <summary>Zero or negative.</summary>
    public static float DragTorque(float rpm, float inertia, float angularDrag, float dt) =>
        TorqueFor(-rpm * Maths.Clamp01(angularDrag * dt), inertia, dt);

    /// <summary>Drag only tells on a weak torque, which counts double against it; the motors' idle is tuned to this.</summary>
    public static float NetTorque(float torque, float drag) => torque < MathF.Abs(drag) ? 2f * torque + drag : torque;
}
