using Vorlanix.UI;

namespace UI;

/// <summary>Counts down the last metres of a road, which a side view shows too late to brake.</summary>
public sealed class RoadEndWarning : Component
{
    private const float Reach = 400;
    private const int Step = 10;

    internal SceneObject _traveller = null!;
    internal float _endX;
    internal SceneObject _sign = null!;
    internal Label _distance = null!;

    protected override void OnFrame()
    {
        var left = _endX - _traveller.Position.X;
        _sign.Active = left < Reach;
        if (_sign.Active)
            _distance.ShowNumber("", (int)MathF.Max(left, 0) / Step * Step, "0 'm'");
    }
}
