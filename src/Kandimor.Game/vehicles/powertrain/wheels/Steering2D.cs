namespace Vorlanix.Vehicles;

/// <summary>Moves the vehicle across the lanes, as far as the wheel on its object grips the road.</summary>
[RunOrder(PowertrainOrder.Actuators)]
public sealed class Steering2D : Component, ISteering
{
    /// <summary>Metres a second across the road for each km/h along it.</summary>
    internal float _speedRatio = 0.01f;

    /// <summary>Seconds.</summary>
    internal float _damping = 0.2f;

    private float _actualValue;
    private Wheel2DController _wheel = null!;
    private ECU _ecu = null!;

    public float Value { get; set => field = Maths.Clamp(value, -1, 1); }

    protected override void OnCreate() => (_wheel, _ecu) = (Get<Wheel2DController>(), FindAbove<ECU>()!);

    protected override void OnPhysicsStep()
    {
        if (!_wheel.IsGrounded())
            return;

        _actualValue = Maths.Lerp(_actualValue, Value, Clock.Step / _damping);
        var grip = 1 - Maths.Clamp01(MathF.Abs(_wheel.FowardSlip) / WheelExtensions.FullSlip);
        _ecu.Rigidbody.Object.Position -= Vector3.UnitZ * Clock.Step * _actualValue * _speedRatio * grip * MathF.Abs(_ecu.Speed);
    }
}
