/*
 * Compares the wheel's slip, in either direction, with the threshold in each frame, and reports
 * the contact point to SkidMarksManager while a grounded wheel exceeds it.
 */
namespace Vorlanix.Vehicles;

/// <summary>Leaves a mark on the road while the wheel on its object slips.</summary>
[RunOrder(PowertrainOrder.Effects)]
public sealed class SkidMarks : Component
{
    internal float _slipThreshold = 5;

    private IWheel _wheel = null!;
    private bool _skidding;

    protected override void OnCreate() => _wheel = Get<IWheel>();

    protected override void OnFrame()
    {
        var excess = MathF.Abs(_wheel.FowardSlip) - _slipThreshold;
        var wasSkidding = _skidding;
        _skidding = excess > 0 && _wheel.IsGrounded();
        if (_skidding)
        {
            // Measured along the parent's up axis, so the wheel's own rolling does not move the
            // point.
            var contact = Object.Position - Object.Parent!.Up * _wheel.Radius;
            SkidMarksManager.UpdateSkid(Object, contact, _wheel.Velocity, excess / WheelExtensions.FullSlip);
        }
        else if (wasSkidding)
        {
            // Sent once, in the first frame without a skid.
            SkidMarksManager.EndSkid(Object);
        }
    }
}
