/*
 * Multiplies torque by the gear ratio on the way down, and the output speed by the same ratio on
 * the way up. In neutral the ratio is 0, which parts the two shafts, and each then turns by
 * itself. MatchValues lets a new gearbox take the place of another while the vehicle runs.
 */
namespace Vorlanix.Vehicles;

/// <summary>Multiplies torque by the ratio of the chosen gear.</summary>
public sealed class Gearbox : PowertrainComponentV2, IPowertrainOutput, ISwappableComponent
{
    public const int ReverseGear = -1;
    public const int NeutralGear = 0;

    internal float[] _ratios = [];
    internal float _reverseRatio;

    private Connection _inputValues;
    private Connection _outputValues;

    public override string GizmosMeshName => "Transmission";

    public override Color GizmosColor => Color.Rgb(0xFFEB04);

    public override int Priority => 80;

    public PowertrainComponentV2? Output { get; set; }

    /// <summary>Reverse, neutral, or from 1 up to <see cref="GearsCount"/>.</summary>
    public int CurrentGear { get; set; }

    public int GearsCount => _ratios.Length;

    public Connection InputValues => _inputValues;

    public Connection OutputValues => _outputValues;

    public float GetGearRatio() => GetGearRatio(CurrentGear);

    /// <summary>
    /// The reverse ratio is stored positive and negated here, so both torque and speed change sign.
    /// Forward gears count from 1 but the array from 0; a gear outside the range that CurrentGear
    /// allows throws.
    /// </summary>
    public float GetGearRatio(int gear) => gear switch
    {
        NeutralGear => 0,
        ReverseGear => -_reverseRatio,
        _ => _ratios[gear - 1],
    };

    public override void TorqueUpdate(float dt, float torque, float inertia)
    {
        var ratio = GetGearRatio();
        _inputValues.torque = torque - DragAt(_inputValues.angularVelocity);
        _outputValues.torque = ratio * _inputValues.torque - DragAt(_outputValues.angularVelocity);
        Output.OrNull()?.TorqueUpdate(dt, _outputValues.torque, TotalInertia(inertia, ratio));
    }

    public override float RpmUpdate(float dt, float inertia)
    {
        var ratio = GetGearRatio();
        _outputValues.angularVelocity = NextVelocity(_outputValues, Output, dt, TotalInertia(inertia, ratio));
        // In neutral, multiplying by the ratio would stop the input shaft dead, so it is
        // integrated from its own torque and the inertia above it.
        _inputValues.angularVelocity = CurrentGear == NeutralGear
            ? NextVelocity(_inputValues, output: null, dt, UpwardInertia(inertia))
            : ratio * _outputValues.angularVelocity;
        return _inputValues.Rpm;
    }

    public override float QueryInertia(float inertia)
    {
        var total = TotalInertia(inertia, GetGearRatio());
        return Output.OrNull()?.QueryInertia(total) ?? total;
    }

    /// <summary>
    /// Does nothing for another kind of stage or for itself; without the second check it would
    /// clear its own Output.
    /// </summary>
    public void MatchValues(ISwappableComponent other)
    {
        if (other is not Gearbox old || old == this)
            return;

        // The new box may have fewer gears: sixth becomes fifth in a five-speed, while reverse and
        // neutral stay as they are, being lower.
        CurrentGear = Math.Min(old.CurrentGear, GearsCount);
        (_inputValues, _outputValues) = (old._inputValues, old._outputValues);
        (Output, old.Output) = (old.Output, null);
        // The stage that fed the old box is searched for below this object's parent, so the new
        // box must already be attached there, or the stage above keeps feeding the old one.
        Object.Parent?.FindAllBelow<IPowertrainOutput>().Find(stage => stage.Output == old)?.Output = this;
    }

    public override void DrawDebug(DebugLines lines) => DrawGizmos(lines, Object.Position, Object.Rotation, Output);
}
