namespace Kandimor.Host.Animation;

/// <summary>One number of an object that a clip can move. Any other can be added by saying how it is read and written.</summary>
public sealed class MotionChannel(Func<SceneObject, float> read, Action<SceneObject, float> write)
{
    public static MotionChannel X { get; } =
        new(target => target.LocalPosition.X, (target, x) => target.LocalPosition = target.LocalPosition with { X = x });

    public static MotionChannel Y { get; } =
        new(target => target.LocalPosition.Y, (target, y) => target.LocalPosition = target.LocalPosition with { Y = y });

    /// <summary>Degrees, counter-clockwise.</summary>
    public static MotionChannel Roll { get; } =
        new(target => Maths.DeltaAngle(0, target.LocalEuler.Z), (target, roll) => target.LocalRotation = Rotations.Roll(roll));

    /// <summary>The same along x and y.</summary>
    public static MotionChannel Scale { get; } =
        new(target => target.LocalScale.X, (target, scale) => target.LocalScale = new Vector3(scale, scale, 1));

    public float Read(SceneObject target) => read(target);

    public void Write(SceneObject target, float value) => write(target, value);
}
