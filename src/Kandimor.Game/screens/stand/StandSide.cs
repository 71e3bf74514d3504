namespace Managers;

/// <summary>
/// Keeps an object where it shows beside the stand at a zoom of 1, so that the view backing away from a long vehicle does not
/// put the vehicle on top of it.
/// </summary>
public sealed class StandSide : Component
{
    private Vector3 _home;
    private float _zoom = 1;

    /// <summary>Carries how far the object has just moved along x, in metres.</summary>
    internal WiredEvent<float> _onMoved = new();

    public void Follow(float zoom)
    {
        if (zoom == _zoom)
            return;

        var from = Object.Position.X;
        (_zoom, Object.LocalPosition) = (zoom, _home with { X = _home.X * zoom });
        _onMoved.Invoke(Object.Position.X - from);
    }

    protected override void OnCreate() => _home = Object.LocalPosition;
}
