namespace Kandimor.Host.Scenes;

/// <summary>What a routine waits for. Unless it says otherwise, a wait ends after the frame callbacks of a later frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double until = 0, object? subject = null) => (Kind, Time, Subject) = (kind, until, subject);

    public static Wait NextFrame => default;

    /// <summary>Until the physics engine has stepped; from a physics-step callback, that same step.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until everything else in this frame is done and the picture is final.</summary>
    public static Wait FrameEnd => new(WaitKind.FrameEnd);

    internal WaitKind Kind { get; }

    internal double Time { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, Clock.ExactNow + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Unscaled, Clock.ExactUnscaledNow + seconds);

    /// <summary>Does not wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs the steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);
}
