namespace Game.Others;

/// <summary>Switches a lamp on for the night, a little earlier or later than its neighbours.</summary>
public sealed class CustomLight : Component
{
    private const float Jitter = 0.1f;

    internal SceneObject lightRoot = null!;

    private float random;

    /// <summary>The time's fraction is 0 at midnight and 0.5 at noon.</summary>
    public static bool IsLit(float time, float jitter) => Maths.PingPong(time * 2, 1) < 0.5f + jitter;

    protected override void OnStart()
    {
        random = Rng.Shared.Range(-Jitter, Jitter);
        OnFrame();
    }

    protected override void OnFrame() => lightRoot.Active = IsLit(GameManager.GetCurrentNightTime(), random);
}
