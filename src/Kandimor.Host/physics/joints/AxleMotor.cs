namespace Kandimor.Host.Physics;

/// <summary>Turns an axle towards a speed, in degrees a second counter-clockwise, with at most a torque in N m.</summary>
public readonly record struct AxleMotor(float Speed, float Torque);
