namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Shows the race controls from the moment a racer stands ready until its run ends.</summary>
public sealed class DragRaceController : Component
{
    internal SceneObject _root = null!;
    internal SharedEvent _onReady = null!;
    internal SharedEvent _onFinished = null!;

    protected override void OnStart()
    {
        Hide();
        _onReady.Register(Show);
        _onFinished.Register(Hide);
    }

    protected override void OnDestroy()
    {
        _onReady.Unregister(Show);
        _onFinished.Unregister(Hide);
    }

    private void Show() => _root.Active = true;

    private void Hide() => _root.Active = false;
}
