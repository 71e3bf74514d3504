/*
 * Divides torque between two branches by fixed shares that add up to 1, and averages their speeds
 * with the same shares. Using the same weights both ways keeps the power going in equal to the
 * power going out, apart from drag. TorqueUpdate runs first and stores the branch torques, which
 * RpmUpdate needs for a branch with no stage connected.
 */
namespace Vorlanix.Vehicles;

/// <summary>Splits torque between a front and a rear branch.</summary>
public sealed class MiddleDifferential : PowertrainComponentV2
{
    private const float ArrowSize = 0.3f;

    internal PowertrainComponentV2? _frontOutput;
    internal PowertrainComponentV2? _rearOutput;
    internal float _rearDistribution = 0.5f;

    private Connection _inputValues;
    private Connection _frontOutputValues;
    private Connection _rearOutputValues;

    public override string GizmosMeshName => "middle_differential";

    public override Color GizmosColor => Color.Magenta;

    public float RearRatio => _rearDistribution;

    public float FrontRatio => 1 - _rearDistribution;

    /// <summary>
    /// With a rear share of 0.6, a front shaft at 50 rad/s and a rear one at 60 give 56.
    /// </summary>
    private float MeanOutputVelocity =>
        FrontRatio * _frontOutputValues.angularVelocity + RearRatio * _rearOutputValues.angularVelocity;

    /// <summary>
    /// A branch is loaded with its share of the stage's whole inertia, made up of the two halves,
    /// and of everything above.
    /// </summary>
    public float FrontTotalInertia(float inertia) => FrontRatio * (HalfInertia + UpwardInertia(inertia));

    public float RearTotalInertia(float inertia) => RearRatio * (HalfInertia + UpwardInertia(inertia));

    /// <summary>Whether the stage may be an output: the differential cannot feed itself.</summary>
    public bool ValidateInputOutput(PowertrainComponentV2? stage) => stage != this;

    public override void TorqueUpdate(float dt, float torque, float inertia)
    {
        _inputValues.torque = torque - DragAt(_inputValues.angularVelocity);
        // The output side's drag is taken from the mean speed before the split: at a rear share of
        // 0.6, a remaining 300 N m becomes 120 in front and 180 behind.
        var shared = _inputValues.torque - DragAt(MeanOutputVelocity) / 2;
        _frontOutputValues.torque = FrontRatio * shared;
        _rearOutputValues.torque = RearRatio * shared;
        _frontOutput.OrNull()?.TorqueUpdate(dt, _frontOutputValues.torque, FrontTotalInertia(inertia));
        _rearOutput.OrNull()?.TorqueUpdate(dt, _rearOutputValues.torque, RearTotalInertia(inertia));
    }

    public override float RpmUpdate(float dt, float inertia)
    {
        UpdateBranch(ref _frontOutputValues, _frontOutput, dt, FrontTotalInertia(inertia));
        UpdateBranch(ref _rearOutputValues, _rearOutput, dt, RearTotalInertia(inertia));
        _inputValues.angularVelocity = MeanOutputVelocity;
        return _inputValues.Rpm;
    }

    /// <summary>
    /// Each path counts by the square of its share. TotalInertia already includes the output half,
    /// so the front term adds only the upward part. With _inertia 0.05, 0.2 above and even shares,
    /// this gives 0.025 + 0.225 / 2 = 0.1375.
    /// </summary>
    public override float QueryInertia(float inertia) =>
        TotalInertia(inertia, RearRatio) + UpwardInertia(inertia) * FrontRatio * FrontRatio;

    public override void DrawDebug(DebugLines lines)
    {
        DrawGizmos(lines, Object.Position, Object.Rotation, _frontOutput, _rearOutput);
        lines.Color = Color.Blue;
        lines.DrawArrow(Object.Position, Object.Forward, Object.Up, ArrowSize);
    }

    protected override void OnValidate()
    {
        if (ValidateInputOutput(_frontOutput) && ValidateInputOutput(_rearOutput))
            return;

        // Both outputs are cleared, even when only one of them was wrong.
        Log.Error($"{this} cannot be its own output.");
        (_frontOutput, _rearOutput) = (null, null);
    }

    /// <summary>
    /// A branch with no share still rolls with its wheels; left unconnected, it has neither torque nor inertia to turn.
    /// </summary>
    private static void UpdateBranch(ref Connection shaft, PowertrainComponentV2? output, float dt, float inertia)
    {
        // A share of 0 makes torque and inertia both 0, and dividing them would give NaN, which
        // spreads to the mean speed even when weighted by 0.
        if (output.IsAlive() || inertia > 0)
            shaft.angularVelocity = NextVelocity(shaft, output, dt, inertia);
    }
}
