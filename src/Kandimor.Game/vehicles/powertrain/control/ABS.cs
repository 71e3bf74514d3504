namespace Vorlanix.Vehicles;

/// <summary>Anti-lock: lets go of a locking wheel.</summary>
[RunOrder(PowertrainOrder.ControlUnits)]
public sealed class ABS : BrakingAid
{
    private const float KeptShare = 0.01f;

    protected override bool StepsInAt(float slip) => slip < -_slipThreshold;

    protected override float Correct(float request) => request * KeptShare;
}
