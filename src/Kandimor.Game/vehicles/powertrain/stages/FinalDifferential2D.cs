/*
 * Ends a chain of stages at a wheel. TorqueUpdate hands the wheel its torque and inertia, the
 * wheel's own motion sets its speed, and RpmUpdate reads that speed back and gears it up for the
 * stage above. Without a live wheel the output shaft spins on its own stored torque.
 */
namespace Vorlanix.Vehicles;

/// <summary>The final drive of one wheel, which it loads with the inertia of the whole chain.</summary>
public sealed class FinalDifferential2D : PowertrainComponentV2
{
    internal float _relation = 1;

    private Connection _inputValues;
    private Connection _outputValues;

    public override string GizmosMeshName => "differential";

    public override Color GizmosColor => Color.Green;

    public override int Priority => 60;

    public Wheel2DController? Wheel { get; set; }

    public Connection InputValues => _inputValues;

    public Connection OutputValues => _outputValues;

    /// <summary>
    /// Treats the wheel as a solid disc: 20 kg at a radius of 0.3 m gives 0.9 kg m².
    /// </summary>
    public float GetWheelInertia() => Wheel.IsAlive() ? Wheel.Mass * Wheel.Radius * Wheel.Radius / 2 : 0;

    public override void TorqueUpdate(float dt, float torque, float inertia)
    {
        _inputValues.torque = torque - DragAt(_inputValues.angularVelocity);
        _outputValues.torque = _inputValues.torque * _relation - DragAt(_outputValues.angularVelocity);
        if (!Wheel.IsAlive())
            return;

        Wheel.Inertia = QueryInertia(inertia);
        Wheel.Torque = _outputValues.torque;
    }

    /// <summary>
    /// With a _relation of 4, a wheel at 500 rpm returns 2000 rpm.
    /// </summary>
    public override float RpmUpdate(float dt, float inertia)
    {
        _outputValues.angularVelocity = Wheel.IsAlive()
            ? Wheel.Rpm * RPM_2_RADSEC
            : NextVelocity(_outputValues, output: null, dt, TotalInertia(inertia, _relation));
        _inputValues.Rpm = _outputValues.Rpm * _relation;
        return _inputValues.Rpm;
    }

    /// <summary>
    /// Inertia above the gearing counts by the square of _relation, so at 4 it weighs sixteen times
    /// as much at the wheel.
    /// </summary>
    public override float QueryInertia(float inertia) => GetWheelInertia() + TotalInertia(inertia, _relation);

    public override void DrawDebug(DebugLines lines) => DrawGizmos(lines, Object.Position, Object.Rotation, Wheel);
}
