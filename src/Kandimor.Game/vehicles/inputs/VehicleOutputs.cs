/*
 * Copies the vehicle's state into a set of shared references in every frame, so that readers of
 * those values need not know the vehicle. OnCreate finds the sources and then ties the component
 * to the seats, so copying starts when a character gets in and stops when one gets out. Nothing is
 * reset at that point: the references keep their last readings.
 */
using Game.Vehicles;
using Kandimor;
using Vorlanix.Kandimor.Vehicles;

/// <summary>Publishes what the dashboard shows of a first-generation vehicle, for as long as a character sits in it.</summary>
[RunOrder(1000)]
public sealed class VehicleOutputs : Component, IPlayerOnly
{
    /// <summary>
    /// The ratio must exceed this, so a handbrake at exactly 0.5 is published as released.
    /// </summary>
    private const float HandbrakeEngaged = 0.5f;

    internal Reference<float> _throttle = new();
    internal Reference<float> _speed = new();
    internal Reference<float> _rpm = new();
    internal Reference<float> _maxRpm = new();
    internal Reference<float> _torque = new();
    internal Reference<float> _power = new();
    internal Reference<int> _gear = new();
    internal Reference<bool> _handbrake = new();
    internal Reference<float> _temperature = new();
    internal Reference<float> _gasLevel = new();
    internal Reference<float> _boostPressure = new();
    internal Reference<bool> _advancedEcu = new();
    internal Reference<bool> _canLeaveVehicle = new();
    internal Reference<bool> _needsUnroll = new();

    private LandVehicleBehavior _vehicle = null!;
    private CarPassangerManager? _passangerManager;
    private UnrollVehicle? _unrollVehicle;

    public bool IsPlayerOutput => true;

    protected override void OnCreate()
    {
        _vehicle = Get<LandVehicleBehavior>();
        // The seats and the unroll component are optional; the vehicle itself is read without a
        // null check in OnFrame.
        _passangerManager = Find<CarPassangerManager>();
        _unrollVehicle = Find<UnrollVehicle>();
        this.EnableWhileOccupied();
    }

    protected override void OnFrame()
    {
        _throttle.Value = _vehicle.TpsRatio;
        _speed.Value = _vehicle.AbsSpeed;
        _rpm.Value = _vehicle.EngineRpm;
        _maxRpm.Value = _vehicle.MaxEngineRpm;
        _torque.Value = _vehicle.EngineTorque;
        _power.Value = _vehicle.EnginePower;
        _gear.Value = _vehicle.Gear;
        _handbrake.Value = _vehicle.SecondaryBrakeRatio > HandbrakeEngaged;
        _temperature.Value = _vehicle.EngineTemperature;
        _gasLevel.Value = _vehicle.GasLevel;
        _boostPressure.Value = _vehicle.CompressorsPressure;
        // True only for a CarBehavior with the advanced type; a vehicle of another class gives
        // false.
        _advancedEcu.Value = _vehicle is CarBehavior { ecuType: CarBehavior.ECUTypes.Advanced };
        // A missing component fails the pattern, so a vehicle without seats reports that it can't
        // be left, and one without UnrollVehicle that it needs no unrolling.
        _canLeaveVehicle.Value = _passangerManager is { CanLeaveVehicle: true };
        _needsUnroll.Value = _unrollVehicle is { NeedsUnroll: true };
    }
}
