namespace Vorlanix.Vehicles;

/// <summary>The engine control unit, through which the rest of the vehicle reaches the engine and learns its own speed.</summary>
[RunOrder(PowertrainOrder.ControlUnits)]
public sealed class ECU : Component
{
    /// <summary>Found anew when the engine bay has been given another.</summary>
    public Engine Engine => field.IsAlive() ? field : field = FindBelow<Engine>()!;

    public Body Rigidbody => field ??= FindAbove<Body>()!;

    /// <summary>In km/h, as of the last physics step; negative when going backwards.</summary>
    public float Speed { get; private set; }

    public bool IsOn => true;

    public float Throttle { get => Engine.Throttle; set => Engine.Throttle = value; }

    public float Rpm => Engine.Rpm;

    public int IdleRpm => Engine.IdleRpm;

    public int MaxRpm => Engine.MaxRpm;

    public float Torque => Engine.OutputValues.torque;

    public float Power => Engine.OutputValues.Power;

    public float MaxTorque => Engine.MaxTorque;

    public float MaxPower => Engine.MaxPower;

    /// <summary>A modular engine always runs, so there is nothing to do.</summary>
    public void StartEngine()
    {
    }

    protected override void OnPhysicsStep() => Speed = Rigidbody.ForwardKmh;
}
