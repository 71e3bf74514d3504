namespace UI;

/// <summary>A prompt that hands on the typed text.</summary>
public sealed class TextDialog : Component
{
    internal TextField _inputField = null!;
    internal WiredEvent<string> _onContinue = new();

    /// <summary>Disabled while the text is blank.</summary>
    internal Button? _confirmButton;

    public void Raise() => _onContinue.Invoke(_inputField.Text);

    protected override void OnEnable() => CallAfter(0, () => Focus.Set(_inputField));

    protected override void OnFrame() => _confirmButton?.Interactable = !string.IsNullOrWhiteSpace(_inputField.Text);
}
