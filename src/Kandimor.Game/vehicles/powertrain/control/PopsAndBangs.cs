namespace Vorlanix.Vehicles;

/// <summary>Makes the exhaust pop after the driver lifts off, with the fading memory of the former throttle.</summary>
[RunOrder(PowertrainOrder.Exhaust)]
public sealed class PopsAndBangs : Component
{
    /// <summary>The seconds in which the memory of full throttle fades.</summary>
    internal float _decay = 1;

    internal float _minRpm = 2000;

    private ECU _ecu = null!;
    private float _delayedThrottle;

    protected override void OnCreate() => _ecu = Get<ECU>();

    protected override void OnPhysicsStep()
    {
        var throttle = _ecu.Throttle;
        _ecu.Engine.Lambda = throttle < _delayedThrottle && _ecu.Rpm >= _minRpm ? _delayedThrottle : 0;
        _delayedThrottle = MathF.Max(throttle, _delayedThrottle - Clock.Step / _decay);
    }
}
