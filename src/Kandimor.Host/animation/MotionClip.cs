namespace Kandimor.Host.Animation;

/// <summary>A movement of a tree of objects, or a pose. Tracks whose object is missing are skipped.</summary>
public sealed class MotionClip : Asset
{
    public MotionClip(string name, float seconds, params IEnumerable<MotionTrack> tracks) =>
        (AssetName, Seconds, Tracks) = (name, seconds, [.. tracks]);

    public float Seconds { get; }

    public bool Loops { get; init; }

    public IReadOnlyList<MotionTrack> Tracks { get; }

    /// <summary>Poses a tree as it is at a fraction of the clip's length.</summary>
    public void Sample(SceneObject root, float progress)
    {
        foreach (var track in Tracks)
        {
            if (track.TargetBelow(root) is { } target)
                track.Channel.Write(target, track.Curve.Evaluate(Wrap(progress)));
        }
    }

    internal float Wrap(float progress) => Loops ? Maths.Repeat(progress, 1) : Maths.Clamp01(progress);
}
