namespace Vorlanix.Vehicles;

/// <summary>The rhythm of a police light bar: a value of 1 is red, 0 is blue, and anything between is both.</summary>
public sealed class GiroFlex : Component
{
    internal Rithm[] _rithms = [];
    internal WiredEvent<float> _onUpdate = new();
    internal WiredEvent<bool> _onRed = new();
    internal WiredEvent<bool> _onBlue = new();

    public float ValueAt(float time)
    {
        var period = 0f;
        foreach (var step in _rithms)
            period += step.time;

        var (phase, end) = (time % period, 0f);
        foreach (var step in _rithms)
        {
            end += step.time;
            if (end > phase)
                return step.value;
        }
        return 0;
    }

    protected override void OnFrame()
    {
        var value = ValueAt(Clock.Now);
        _onUpdate.Invoke(value);
        _onRed.Invoke(value > 0);
        _onBlue.Invoke(value < 1);
    }

    /// <summary>A value that is held for some seconds.</summary>
    public readonly record struct Rithm(float time, float value);
}
