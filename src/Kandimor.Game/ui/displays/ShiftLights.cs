namespace Vorlanix.UI;

/// <summary>A row of lights that come on one after another as the engine nears its limit.</summary>
public sealed class ShiftLights : Component
{
    internal Graphic?[]? _lights;
    internal Reference<float> _rpm = new();
    internal Reference<float> _maxRpm = new();

    /// <summary>The share of the limit, counted down from it, over which the lights are spread.</summary>
    internal float _deltaRpmRatio = 0.2f;

    protected override void OnFrame()
    {
        var band = _maxRpm.Value * _deltaRpmRatio;
        for (var i = 0; i < _lights?.Length; i++)
            _lights[i]?.Enabled = _rpm.Value >= _maxRpm.Value - band + band * i / _lights.Length;
    }
}
