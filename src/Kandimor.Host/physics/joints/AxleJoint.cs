using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Kandimor.Host.Physics;

/// <summary>Put on a chassis: holds the connected wheel on a spring along the chassis's up axis, and may drive it.</summary>
public sealed class AxleJoint : Joint
{
    /// <summary>Hz, of the wheel's own mass on the spring.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 2f;

    /// <summary>0 is a bare spring; from 1 on, the wheel alone would not bounce at all.</summary>
    public float Damping { get; set => Change(ref field, value); } = 0.7f;

    /// <summary>Without one the wheel turns freely. An infinite speed asks for the fastest that can be simulated.</summary>
    public AxleMotor? Motor { get; set => Change(ref field, value); }

    /// <summary>How fast the wheel turns against the chassis, in degrees a second counter-clockwise.</summary>
    public float Spin => Solver is WheelJoint { World: not null } axle ? float.RadiansToDegrees(axle.JointSpeed) : 0f;

    private WheelJoint Axle => (WheelJoint)Solver!;

    private protected override SolverJoint Create(SolverBody own, SolverBody other, SolverVector anchor) =>
        new WheelJoint(own, other, SolverVector.Zero, own.GetWorldVector(new SolverVector(0f, 1f))) { LocalAnchorA = anchor };

    private protected override void MoveAnchor(SolverVector anchor) => Axle.LocalAnchorA = anchor;

    private protected override void ApplySettings()
    {
        var (axle, motor) = (Axle, Motor.GetValueOrDefault());
        axle.Frequency = Frequency;
        axle.DampingRatio = SubStepDamping(Frequency, Damping);
        axle.MotorEnabled = Motor.HasValue;
        axle.MotorSpeed = Math.Clamp(float.DegreesToRadians(motor.Speed), -PhysicsWorld.FastestSpin, PhysicsWorld.FastestSpin);
        axle.MaxMotorTorque = motor.Torque;
    }
}
