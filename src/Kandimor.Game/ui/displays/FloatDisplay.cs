namespace Vorlanix.UI;

/// <summary>Shows a number that runs towards a shared one at a limited rate.</summary>
public sealed class FloatDisplay : Component
{
    internal Reference<float> _value = new();
    internal string _pattern = NumberLabels.Grouped;
    internal string _prefix = "";

    /// <summary>In units a second.</summary>
    internal float _maxDelta = 1;

    private Label _text = null!;
    private float _current;

    protected override void OnCreate() => _text = Get<Label>();

    protected override void OnFrame()
    {
        _current = Maths.MoveTowards(_current, _value.Value, _maxDelta * Clock.Delta);
        _text.ShowNumber(_prefix, _current, _pattern);
    }
}
