/*
 * Holds one Reference for each reading, which a derived class such as PlayerOutputs fills through
 * Value. Each field starts with a Reference of its own, so writers need no null check.
 */
namespace Vorlanix.Vehicles;

/// <summary>Where a modular vehicle publishes what its dashboard shows.</summary>
public abstract class PlayerOutputsBase : Component
{
    internal Reference<float> _throttle = new();
    internal Reference<float> _speed = new();
    internal Reference<float> _rpm = new();
    internal Reference<float> _maxRpm = new();
    internal Reference<float> _torque = new();
    internal Reference<float> _maxTorque = new();
    internal Reference<float> _power = new();
    internal Reference<float> _maxPower = new();
    internal Reference<int> _gear = new();
    internal Reference<Vector3> _localVelocity = new();
    internal Reference<bool> _absActivated = new();
    internal Reference<bool> _tcsActivated = new();
}
