namespace Kandimor.Host.Physics;

/// <summary>A place in the plane, with its roll in radians.</summary>
internal readonly record struct FlatPose(Vector2 Position, float Roll)
{
    private const float RollTolerance = 1e-4f;
    private const float NearTolerance = 1e-3f;
    private const float TolerancePerMetre = 1e-6f;

    /// <summary>The distance below which a change here is only rounding.</summary>
    public float Tolerance => MathF.Max(NearTolerance, Position.Length() * TolerancePerMetre);

    public static FlatPose Of(SceneObject target)
    {
        var right = target.Right;
        return new FlatPose(target.Position.XY, MathF.Atan2(right.Y, right.X));
    }

    public static FlatPose Of(SolverBody body) => new(body.Position.ToHost(), body.Rotation);

    public static FlatPose Lerp(FlatPose from, FlatPose to, float t) =>
        new(Maths.Lerp(from.Position, to.Position, t), Maths.Lerp(from.Roll, to.Roll, t));

    /// <summary>The shortest turn from here to another roll.</summary>
    public float TurnTo(float roll) => MathF.IEEERemainder(roll - Roll, MathF.Tau);

    public bool IsNear(FlatPose other) =>
        Vector2.Distance(Position, other.Position) < Tolerance && MathF.Abs(TurnTo(other.Roll)) < RollTolerance;
}
