namespace Game.UI;

/// <summary>Fades and slides its object in whenever it appears, even while the game is paused.</summary>
public sealed class Entrance : Component
{
    /// <summary>Where it comes from, in canvas units.</summary>
    internal Vector2 _offset = new(0, 12);

    internal float _seconds = 0.16f;

    private UiGroup _group = null!;
    private float _progress;

    protected override void OnValidate() => Object.FindOrAdd<UiGroup>();

    protected override void OnCreate() => _group = Get<UiGroup>();

    protected override void OnEnable() => Show(0);

    protected override void OnFrame()
    {
        if (_progress < 1)
            Show(MathF.Min(1, _progress + Clock.UnscaledDelta / _seconds));
    }

    private void Show(float progress)
    {
        var left = (1 - progress) * (1 - progress);
        (_progress, _group.Alpha, this.Rect.Nudge) = (progress, 1 - left, _offset * left);
    }
}
