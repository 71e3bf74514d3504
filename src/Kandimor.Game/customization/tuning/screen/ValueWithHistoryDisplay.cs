namespace Vorlanix.Customization.UI;

/// <summary>Writes a shared number into the label on its object, with its last change in green or red.</summary>
public sealed class ValueWithHistoryDisplay : Component
{
    internal SharedVariable<float> _variable = null!;
    internal Reference<float> _multiplier = 1f;
    internal string _format = "F0";

    private Label _text = null!;

    /// <summary>A previous value that is not above 0 counts as none.</summary>
    public static string Describe(float value, float previous, string format)
    {
        var change = value - previous;
        var opening = change > 0 ? "<color=green>+" : "<color=red>";
        var shown = value.ToString(format, Locales.Culture);
        return previous > 0 ? $"{shown} ({opening}{change.ToString(format, Locales.Culture)}</color>)" : shown;
    }

    protected override void OnCreate() => _text = Get<Label>();

    protected override void OnEnable()
    {
        _variable.ChangedWithHistory.Register(Display);
        Display((0, _variable.Value));
    }

    protected override void OnDisable() => _variable.ChangedWithHistory.Unregister(Display);

    private void Display((float Old, float New) change) =>
        _text.Text = Describe(change.New * _multiplier.Value, change.Old * _multiplier.Value, _format);
}
