namespace Vorlanix.Kandimor.Vehicles.Skills.UI;

/// <summary>Announces when a streak begins and when there is none.</summary>
public sealed class PointsEvents : Component
{
    internal Reference<int> _points = new();
    internal WiredEvent _onZero = new();
    internal WiredEvent _onNotZero = new();

    private bool _zero;

    protected override void OnFrame()
    {
        if (_zero == (_points.Value == 0))
            return;

        _zero = !_zero;
        (_zero ? _onZero : _onNotZero).Invoke();
    }
}
