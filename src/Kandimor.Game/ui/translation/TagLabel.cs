using Game.Settings;

namespace Game.UI;

/// <summary>For a label into which other code writes a key: shows the text of that tag in its place.</summary>
public sealed class TagLabel : Component
{
    private Label _label = null!;
    private string? _translation;

    protected override void OnCreate() => _label = Get<Label>();

    protected override void OnEndOfFrame()
    {
        if (_label.Text != _translation && _label.Text.Length > 0)
            _label.Text = _translation = Language.GetString(_label.Text);
    }
}
