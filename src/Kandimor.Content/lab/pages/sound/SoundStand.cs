namespace Kandimor.Content.Lab;

/// <summary>Holds one sounding object at a time, in front of a camera that shows the waveforms it draws.</summary>
internal sealed class SoundStand : Component
{
    /// <summary>Leaves the middle of the picture, where waveforms are drawn, clear of a panel at the bottom.</summary>
    private static readonly Vector3 Eye = new(0, -0.9f, -10);

    private Action? _steer;

    public string Playing { get; private set; } = "Nothing";

    public SceneObject Build() => new SceneObject("Stand").With(this);

    public static SceneObject Scope() => new SceneObject("Camera").At(Eye)
        .With(new SceneCamera { IsOrthographic = true, OrthographicSize = 6, Background = Theme.Ink }, new DebugOverlay());

    /// <summary>Replaces what is playing; <paramref name="steer"/> is then called every frame.</summary>
    public void Play(SceneObject? sound, Action? steer = null)
    {
        Object.DestroyChildren();
        (_steer, Playing) = (steer, sound?.Name ?? "Nothing");
        sound?.Spawn(Object);
    }

    protected override void OnFrame() => _steer?.Invoke();
}
