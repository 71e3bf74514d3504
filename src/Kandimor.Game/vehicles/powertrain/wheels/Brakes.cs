namespace Vorlanix.Vehicles;

/// <summary>The brake of the wheel on its object.</summary>
[RunOrder(PowertrainOrder.Actuators)]
public sealed class Brakes : Component
{
    internal Types _type;

    /// <summary>A weaker request does not brake at all, and the brake fades in up to twice this.</summary>
    internal float _minTorque = 100;

    public enum Types
    {
        Foot,
        Hand,
        Both,
    }

    public Types Type => _type;

    public float MaxTorque { get; set; } = 1000;

    /// <summary>The request, from 0 to 1.</summary>
    public float Value { get; set => field = Maths.Clamp01(value); }

    public float OutputTorque { get; private set; }

    public IWheel Wheel { get; private set; } = null!;

    protected override void OnCreate() => Wheel = Get<IWheel>();

    protected override void OnPhysicsStep()
    {
        var request = Value * MaxTorque;
        OutputTorque = _minTorque > 0 ? request * Maths.Clamp01(MathF.Abs(request) / _minTorque - 1) : request;
        Wheel.BrakeTorque = OutputTorque;
    }
}
