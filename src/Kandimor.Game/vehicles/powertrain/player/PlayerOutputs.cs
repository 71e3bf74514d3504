/*
 * Copies readings from the Cockpit above into the shared references inherited from the base class.
 * Instrument values are copied each frame, the ABS and TCS flags each physics step, and impacts
 * are forwarded as they arrive.
 */
namespace Vorlanix.Vehicles;

/// <summary>Publishes the instruments of the cockpit above it, and the collisions of its object.</summary>
[RunOrder(PowertrainOrder.Outputs)]
public sealed class PlayerOutputs : PlayerOutputsBase, IImpactListener
{
    internal SharedEvent<Impact>? _collisionEvent;

    private ABS? _abs;
    private TCS? _tcs;

    /// <summary>
    /// Looked up on first use and then kept, so a later move to another parent is not noticed.
    /// </summary>
    public Cockpit Cockpit => field ??= FindAbove<Cockpit>()!;

    public Body Rigidbody => field ??= FindAbove<Body>()!;

    public void OnImpact(Impact impact) => _collisionEvent?.Raise(impact);

    protected override void OnStart() => (_abs, _tcs) = (Cockpit.FindBelow<ABS>(), Cockpit.FindBelow<TCS>());

    protected override void OnFrame()
    {
        _throttle.Value = Cockpit.Throttle;
        _localVelocity.Value = Cockpit.LocalVelocity;
        _speed.Value = Cockpit.Speed;
        _rpm.Value = Cockpit.Rpm;
        _maxRpm.Value = Cockpit.MaxRpm;
        _torque.Value = Cockpit.Torque;
        _maxTorque.Value = Cockpit.MaxTorque;
        _power.Value = Cockpit.Power;
        _maxPower.Value = Cockpit.MaxPower;
        _gear.Value = Cockpit.CurrentGear;
    }

    protected override void OnPhysicsStep()
    {
        // A vehicle may lack either assist; its flag then keeps the value it last had.
        if (_abs.IsAlive())
            _absActivated.Value = _abs.Activated;
        if (_tcs.IsAlive())
            _tcsActivated.Value = _tcs.Activated;
    }
}
