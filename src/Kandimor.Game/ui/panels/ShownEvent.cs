namespace Game.UI;

/// <summary>Raises its event a frame after each time that it appears, when everything around it has started.</summary>
public sealed class ShownEvent : Component
{
    internal WiredEvent _onShown = new();

    protected override void OnEnable() => StartRoutine(RaiseNextFrame());

    private IEnumerator<Wait> RaiseNextFrame()
    {
        yield return Wait.NextFrame;
        _onShown.Invoke();
    }
}
