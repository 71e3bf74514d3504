/*
 * Keeps a label showing the race length, written once on enabling because changes made while it
 * was disabled went unheard, then again at every change until it is disabled.
 */
using Game.Settings;

namespace Vorlanix.Kandimor.Characters.UI;

/// <summary>Shows the length of the race in its label.</summary>
public sealed class TrackText : Component
{
    internal Reference<int> _trackLength = new();

    private Label? _text;

    public void UpdateText(int value) => (_text ??= Get<Label>()).Text = Language.Format("race_meters", value);

    protected override void OnEnable()
    {
        _trackLength.Changed?.Register(UpdateText);
        UpdateText(_trackLength.Value);
    }

    protected override void OnDisable() => _trackLength.Changed?.Unregister(UpdateText);
}
