/// <summary>Adds a step to a shared number, within limits; for plus and minus buttons.</summary>
public sealed class FloatToggle : Component
{
    internal Reference<float> _value = new();
    internal float _minValue;
    internal float _maxValue = 1;
    internal float _increase;

    public void Toggle() => Toggle(_increase);

    public void Toggle(float increase) => _value.Value = Maths.Clamp(_value.Value + increase, _minValue, _maxValue);
}
