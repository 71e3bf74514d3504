namespace Vorlanix.Vehicles;

/// <summary>Traction control: brakes a spinning wheel fully.</summary>
[RunOrder(PowertrainOrder.ControlUnits)]
public sealed class TCS : BrakingAid
{
    protected override bool StepsInAt(float slip) => slip > _slipThreshold;

    protected override float Correct(float request) => 1;
}
