namespace Kandimor.Host.Animation;

/// <summary>Moves one channel of one object along a curve whose time runs from 0 to 1 over the clip.</summary>
/// <param name="Path">From the animated object to the one that is moved; empty for itself.</param>
/// <param name="Channel">What is moved.</param>
/// <param name="Curve">Its values.</param>
public sealed record MotionTrack(string Path, MotionChannel Channel, Curve Curve)
{
    internal SceneObject? TargetBelow(SceneObject root) => Path.Length == 0 ? root : root.Child(Path);
}
