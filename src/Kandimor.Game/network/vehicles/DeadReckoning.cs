namespace Kandimor.NetworkV2.Client;

/// <summary>How another player's vehicle is kept moving along the road between two of its updates.</summary>
public static class DeadReckoning
{
    /// <summary>The share of the gap that is closed in a second.</summary>
    private const float CorrectionRate = 2;

    /// <summary>A gap is jumped when it is longer than both this many seconds of travel and this many metres.</summary>
    private const float SnapSeconds = 1f / 3, SnapMetres = 2;

    /// <summary>Where a vehicle that is shown at <paramref name="x"/> is shown a step later.</summary>
    /// <param name="reckonedX">Where its owner's last update says it is by now.</param>
    public static float Follow(float x, float reckonedX, float velocity, float dt) =>
        MathF.Abs(x - reckonedX) > MathF.Max(MathF.Abs(velocity) * SnapSeconds, SnapMetres)
            ? reckonedX
            : Maths.Lerp(x + dt * velocity, reckonedX, Maths.Clamp01(CorrectionRate * dt));
}
