namespace Vorlanix.Vehicles;

public static class WheelExtensions
{
    /// <summary>The slip beyond a threshold at which smoke and noise are at their fullest: a turn a second.</summary>
    public const float FullSlip = 360;

    /// <summary>How hard the tyre skids, from 0 at the threshold to 1; null below the threshold and in the air.</summary>
    public static float? SkidBeyond(this IWheel wheel, float threshold)
    {
        var slip = MathF.Abs(wheel.FowardSlip) + MathF.Abs(wheel.SidewaysSlip);
        return wheel.IsGrounded() && slip >= threshold ? Maths.Clamp01((slip - threshold) / FullSlip) : null;
    }
}
