namespace Vorlanix.Kandimor.Characters;

/// <summary>The wandering of an avatar that nobody steers.</summary>
public static class Stroll
{
    /// <summary>Metres a second.</summary>
    public const float Speed = 0.35f;

    private const float ArrivalDistance = 0.01f;
    private const float ShortestPause = 3;
    private const float LongestPause = 5;

    /// <summary>An endless routine that walks the avatar, while it is idle, from point to point with a pause at each.</summary>
    public static IEnumerator<Wait> Wander(Func<CharBehaviour?> currentAvatar, Func<Vector3> nextPoint)
    {
        Vector3? target = currentAvatar().OrNull()?.Object.Position;
        while (true)
        {
            if (currentAvatar().OrNull() is { currentConfiguration: CharBehaviour.Configurations.Idle } avatar
                && StepTowards(avatar, target ??= avatar.Object.Position))
            {
                target = nextPoint();
                avatar.velocity = 0;
                yield return Wait.Seconds(Rng.Shared.Range(ShortestPause, LongestPause));
            }
            else
            {
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>True when the avatar has arrived, facing the way it came.</summary>
    private static bool StepTowards(CharBehaviour avatar, Vector3 target)
    {
        var from = avatar.Object.Position;
        avatar.Object.Position = Maths.MoveTowards(from, target, Speed * Clock.Delta);
        if (target.X != from.X)
            avatar.Face(target.X - from.X);
        avatar.velocity = Speed;
        return Vector3.Distance(from, target) < ArrivalDistance;
    }
}
