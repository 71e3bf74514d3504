/*
 * Polls the shared value that _type selects and shows it on every frame. Numbers go through
 * NumberLabels.ShowNumber with the pattern; text goes through ShowText, which ignores the pattern.
 * A type outside the enum shows the prefix alone.
 */
namespace Vorlanix.UI;

/// <summary>Shows a shared number or text after a prefix.</summary>
public sealed class DisplayValue : Component
{
    internal string _prefix = "";
    internal Types _type;
    internal Reference<string> _stringValue = "";
    internal Reference<float> _floatValue = new();
    internal Reference<int> _intValue = new();
    internal string _pattern = "";

    /// <summary>Applies to floats only.</summary>
    internal float _multiplier = 1;

    private Label _target = null!;

    public enum Types
    {
        Float,
        Int,
        String,
    }

    protected override void OnCreate() => _target = Get<Label>();

    protected override void OnFrame()
    {
        if (_type == Types.Float)
            _target.ShowNumber(_prefix, _floatValue.Value * _multiplier, _pattern);
        else if (_type == Types.Int)
            _target.ShowNumber(_prefix, _intValue.Value, _pattern);
        else
            ShowText(_type == Types.String ? _stringValue.Value : "");
    }

    private void ShowText(ReadOnlySpan<char> text)
    {
        // Builds a new string only when the label differs. The prefix test must come first, since
        // it proves the label long enough to be cut at the prefix's length.
        if (!_target.Text.StartsWith(_prefix, StringComparison.Ordinal)
            || !text.SequenceEqual(_target.Text.AsSpan(_prefix.Length)))
            _target.Text = string.Concat(_prefix, text);
    }
}
