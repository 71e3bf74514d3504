/*
 * Passes the current value to NumberLabels.ShowNumber on every frame, so a change shows up without
 * any event being registered.
 */
namespace Vorlanix.UI;

/// <summary>Shows a shared whole number.</summary>
public sealed class IntDisplay : Component
{
    internal Reference<int> _value = new();
    internal string _pattern = NumberLabels.Grouped;
    internal string _prefix = "";

    private Label _text = null!;

    protected override void OnCreate() => _text = Get<Label>();

    protected override void OnFrame() => _text.ShowNumber(_prefix, _value.Value, _pattern);
}
