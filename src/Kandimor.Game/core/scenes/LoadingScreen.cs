namespace Vorlanix.Utilities;

/// <summary>Keeps a loading scene's picture up after that scene is unloaded, and fades it out over the target scene.</summary>
public sealed class LoadingScreen : Component
{
    internal UiGroup _group = null!;
    internal float _fadeSeconds = 0.35f;

    protected override void OnCreate() => Object.MakePersistent();

    protected override void OnStart() => StartRoutine(FadeOutOnceLoaded());

    private IEnumerator<Wait> FadeOutOnceLoaded()
    {
        yield return Wait.While(() => LoadScene.InProgress);

        _group.BlocksPointer = false;
        while (_group.Alpha > 0)
        {
            yield return Wait.NextFrame;
            _group.Alpha = Maths.MoveTowards(_group.Alpha, 0, Clock.Delta / _fadeSeconds);
        }

        Object.Destroy();
    }
}
