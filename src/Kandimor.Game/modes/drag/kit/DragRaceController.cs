namespace Vorlanix.Kandimor.Vehicles;

/// <summary>Shows the race controls from the moment a racer stands ready until its run ends.</summary>
public sealed class DragRaceController : Component
{
    internal SceneObject _root = null!;

    /// <summary>Carries a racer's vehicle; the controls, hidden from the start, stay so while it rolls to the line.</summary>
    internal SharedEvent<SceneObject?> _onSetup = null!;
    internal SharedEvent _onReady = null!;
    internal SharedEvent _onFinished = null!;

    protected override void OnStart()
    {
        Hide();
        _onSetup.Register(Placed);
        _onReady.Register(Show);
        _onFinished.Register(Hide);
    }

    protected override void OnDestroy()
    {
        _onSetup.Unregister(Placed);
        _onReady.Unregister(Show);
        _onFinished.Unregister(Hide);
    }

    private static void Placed()
    {
    }

    private void Show() => _root.Active = true;

    private void Hide() => _root.Active = false;
}
