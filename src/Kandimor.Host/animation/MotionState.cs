namespace Kandimor.Host.Animation;

/// <summary>A clip and the ways out of it. The state has the name of its clip.</summary>
/// <param name="Clip">What is played.</param>
/// <param name="Exits">Tried in order every frame; the first whose condition holds is taken.</param>
public sealed record MotionState(MotionClip Clip, params (string To, Func<MotionPlayer, bool> When)[] Exits)
{
    /// <summary>The seconds in which the pose that was showing gives way to this clip.</summary>
    public float FadeIn { get; init; }

    /// <summary>How fast the clip runs; at its own pace when null.</summary>
    public Func<MotionPlayer, float>? Pace { get; init; }
}
