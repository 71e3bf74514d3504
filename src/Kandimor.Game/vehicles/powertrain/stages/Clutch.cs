/*
 * Passes torque between two shafts that may turn at different speeds, up to _maxTorque times
 * Coppled. TorqueUpdate has to run before RpmUpdate in a step, because it stores the shaft torques
 * that RpmUpdate turns into speed. Both divide by dt, which must not be zero.
 */
namespace Vorlanix.Vehicles;

/// <summary>Couples the engine to the gearbox, and slips under more torque than its engagement can carry.</summary>
public sealed class Clutch : PowertrainComponentV2, IPowertrainOutput
{
    internal float _maxTorque;
    internal DebugGraph? _torqueGraph;
    internal DebugGraph? _rpmGraph;

    private Connection _inputValues;
    private Connection _outputValues;

    public override string GizmosMeshName => "Clutch";

    public override Color GizmosColor => new(1, 0.5f, 0);

    public override int Priority => 90;

    public PowertrainComponentV2? Output { get; set; }

    /// <summary>The engagement, from 0 to 1.</summary>
    public float Coppled { get; set => field = Maths.Clamp01(value); }

    public Connection InputValues => _inputValues;

    public Connection OutputValues => _outputValues;

    private float SlipVelocity => _inputValues.angularVelocity - _outputValues.angularVelocity;

    public override void TorqueUpdate(float dt, float torque, float inertia)
    {
        var downstream = Output.OrNull()?.QueryInertia(HalfInertia) ?? HalfInertia;
        _inputValues.torque = torque - DragAt(_inputValues.angularVelocity);
        // The second term is the torque that would even out the slip within one step, so the
        // shafts pull together while the sum stays inside the limit. With _maxTorque 400 and
        // Coppled 0.5, a demand of 500 carries only 200.
        var carried = Carried(_inputValues.torque + downstream * SlipVelocity / dt);
        _outputValues.torque = carried - DragAt(_outputValues.angularVelocity);
        Output.OrNull()?.TorqueUpdate(dt, _outputValues.torque, _inertia + inertia);
        Plot(_torqueGraph, _inputValues.torque, _outputValues.torque);
    }

    public override float RpmUpdate(float dt, float inertia)
    {
        var engineSide = UpwardInertia(inertia);
        _inputValues.angularVelocity += (_inputValues.torque - _outputValues.torque) / engineSide * dt;
        _outputValues.angularVelocity = NextVelocity(_outputValues, Output, dt, _inertia + inertia);
        // Removes the slip that remains once the output's new speed is known. Inside the limit the
        // factors cancel to -SlipVelocity and both shafts end equal; beyond it, some slip is left.
        _inputValues.angularVelocity += Carried(engineSide * -SlipVelocity / dt) / engineSide * dt;
        Plot(_rpmGraph, _inputValues.Rpm, _outputValues.Rpm);
        return _inputValues.Rpm;
    }

    /// <summary>
    /// The stages below are not asked, so the answer is the same at any engagement.
    /// </summary>
    public override float QueryInertia(float inertia) => UpwardInertia(inertia);

    public override void DrawDebug(DebugLines lines) => DrawGizmos(lines, Object.Position, Object.Rotation, Output);

    private static void Plot(DebugGraph? graph, float input, float output)
    {
        graph?.AddValue(Color.Green, input, "Clutch IN");
        graph?.AddValue(Color.Blue, output, "Clutch OUT");
    }

    private float Carried(float torque) => Maths.Clamp(torque, -_maxTorque * Coppled, _maxTorque * Coppled);
}
