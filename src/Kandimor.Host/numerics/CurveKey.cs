namespace Kandimor.Host.Numerics;

/// <summary>A point of a <see cref="Curve"/> and its slopes; an infinite slope makes the segment a step.</summary>
public record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);
