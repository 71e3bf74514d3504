namespace Game.Vehicles;

/// <summary>A motorcycle: it may lift its front wheel, but is kept from looping over.</summary>
public sealed class MotorcycleBehavior : LandVehicleBehavior
{
    private const float FreePitch = 20f;
    private const float UprightPitch = 90f;
    private const float UpsideDownPitch = 180f;
    private const float RpmPerRadianPerSecond = 9.5488f;

    /// <summary>N m for each degree a second of pitching, when the motorcycle stands upright on its rear wheel.</summary>
    public float antiWheelieMaxForve = 1000f;

    public override CurveInfo GetTorqueCurve() => SampleTorque();

    /// <summary>Watts, not the hp of a car's curve.</summary>
    public override CurveInfo GetPowerCurve() =>
        GetTorqueCurve().Map(static (rpm, torque) => torque * rpm / RpmPerRadianPerSecond);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (physicsEnabled && Rigidbody is { } body)
            DampWheelie(body);
    }

    private void DampWheelie(Body body)
    {
        var pitch = Maths.Repeat(body.Angle, Units.DegreesPerTurn);
        if (pitch is <= FreePitch or >= UpsideDownPitch)
            return;

        // Any more than stops the pitching within the step would fling the motorcycle the other way, harder each time.
        var stoppingTorque = MathF.Abs(float.DegreesToRadians(body.Spin)) * body.Inertia / Clock.Step;
        var torque = -(pitch - FreePitch) / (UprightPitch - FreePitch) * body.Spin * antiWheelieMaxForve;
        body.AddTorque(Math.Clamp(torque, -stoppingTorque, stoppingTorque));
    }
}
